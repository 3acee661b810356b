namespace Verdimere.UI;

/// <summary>A tile that turns something on or off; off, it is grey, dimmed and struck through.</summary>
public sealed class SettingsSwitch : IconButton
{
    public const float CaptionSize = 38;

    private static readonly Color ActiveIconColor = Color.White;
    private static readonly Color InactiveIconColor = Color.Rgb(0xc8c0b4);

    private readonly UIGrayscale _grayscale;
    private readonly Image _redCross;
    private readonly Label _caption;
    private readonly bool _dimsCaption;

    /// <param name="captions">The size that its caption shares with the labels beside it.</param>
    /// <param name="dimsCaption">Whether the caption takes the icon's colours too.</param>
    public SettingsSwitch(string icon, string captionKey, FontSizeGroup captions, bool dimsCaption = false)
        : base(Art.Get($"UI/Settings/{icon}"), 200)
    {
        _dimsCaption = dimsCaption;
        _grayscale = new UIGrayscale(Icon, active: false, brightnessAmount: 0.85f);
        _redCross = Add(Art.Image("UI/Settings/off").Named("RedCross").Sized(170).At(0, 6).Hidden());
        _caption = Add(captions.Add(Theme.Heading(Texts.Get(captionKey), CaptionSize).Sized(250, 60).At(Anchor.Bottom, 0, -34)));
    }

    public bool IsOn
    {
        get => !_redCross.Active;
        set
        {
            _redCross.Active = !value;
            _grayscale.ActivateEffect(!value);
            Icon.Color = value ? ActiveIconColor : InactiveIconColor;
            if (_dimsCaption)
            {
                _caption.Color = value ? Palette.Ink : Palette.SoftInk;
            }
        }
    }
}
