namespace Verdimere.Garden;

/// <summary>A building's picture, with its name on a sign and a glow behind it while it can be entered.</summary>
public sealed class BuildingLook : Node
{
    private const float SmallestName = 32;
    private const float WideSign = 320;

    private readonly Image _sign;
    private readonly Label _name;
    private readonly string _nameKey;

    public BuildingLook(PoEType type, string picture, string nameKey, float signHeight, bool isRunDown = false)
    {
        var image = new Image(Art.Get(picture));
        this.Docked(Anchor.Bottom).Size = image.Size;
        Glow = Add(new GlowController(type, isSteady: isRunDown).Stretched(-30));
        Add(image);

        _sign = Add(new Image(Art.Get("Garden/Buildings/sign")).At(Anchor.Bottom, 0, signHeight));
        _sign.Rotation = isRunDown ? -5 : 0;
        _name = _sign.Add(Theme.Title(size: 36).Stretched(24, 8, 24, 8));
        _nameKey = nameKey;
    }

    public GlowController Glow { get; }

    // The garden is built before the player's language is known.
    protected override void OnCreate() => this.Listen<LoadingComplete>(_ => ShowName());

    private void ShowName()
    {
        _name.Text = Texts.Get(_nameKey);
        if (_name.FittedFontSize < SmallestName)
        {
            _sign.Size = _sign.Size with { X = WideSign };
        }
    }
}
