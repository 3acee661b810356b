namespace Verdimere.Data;

/// <summary>Tells the player, for as long as it is true, that the garden is not being saved: from a failed write to the next one that works.</summary>
public sealed class SaveFailedNotice : Node
{
    private const int AbovePopups = 160;
    private const float Width = 700;
    private const float Height = 110;
    private const float BelowTheTop = 250;
    private const float PopSeconds = 0.3f;
    private const float FadeSeconds = 0.4f;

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
                _text.Text = Texts.Get(DiskTexts.Key("save_failed", error.Cause));
                Show();
            }
        });
        this.Listen<SaveWrittenMsg>(_ => Hide());
    }

    private void Show()
    {
        if (_notice.Active && _notice.Opacity >= 1)
        {
            return;
        }

        _notice.KillTweens();
        (_notice.Active, _notice.Opacity) = (true, 1);
        _notice.ScaleTo(1, PopSeconds).From(Vector2.Zero).SetEase(Ease.OutBack);
        Sfx.Play(AudioClipType.plop);
    }

    private void Hide()
    {
        if (_notice.Active)
        {
            _notice.KillTweens();
            _notice.FadeTo(0, FadeSeconds).OnComplete(() => _notice.Active = false);
        }
    }
}
