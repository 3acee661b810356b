namespace Verdimere.Data;

/// <summary>
/// Tells the player, for as long as it is true, that the garden is not being saved: from a failed write to the next one that works,
/// or, where saves are held back, until the game starts again.
/// </summary>
public sealed class SaveFailedNotice : Node
{
    private const int AbovePopups = 160;
    private const float Width = 700;
    private const float Height = 110;
    private const float BelowTheTop = 250;

    private readonly Box _notice;
    private readonly Label _text;

    public SaveFailedNotice()
    {
        (this.Stretched().IgnoresPointer, SortOrder) = (true, AbovePopups);
        _notice = Add(new Box(Palette.Rose, 30) { BorderColor = Palette.Ink, BorderWidth = 5 }
            .Named("Notice").Sized(Width, Height).At(Anchor.Top, 0, -BelowTheTop).Hidden());
        _text = _notice.Add(Theme.Title("", 32).Named("Text").Stretched(24, 8, 24, 8));
        this.Listen<IOErrorMsg>(error =>
        {
            if (error.Context == IOErrorMsg.Write)
            {
                _text.Text = Texts.Get(DiskTexts.Key(error.IsHeldBack ? DiskTexts.HeldBack : "save_failed", error.Cause));
                _notice.Active = true;
            }
        });
        this.Listen<SaveWrittenMsg>(_ => _notice.Active = false);
    }
}
