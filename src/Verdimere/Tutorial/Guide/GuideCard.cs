namespace Verdimere.Tutorial;

/// <summary>A few words on paper, beside the portrait of whoever says them.</summary>
public sealed class GuideCard : Node
{
    private const float WordsHeight = 216;
    private const float FooterHeight = 76;
    private const float TextBottom = 30;
    private const float ScreenMargin = 30;
    private const float Gap = 40;

    private readonly Label _text;
    private readonly Node _tapToContinue;
    private float _homeY;

    public GuideCard()
    {
        this.Sized(980, WordsHeight).Pivot = Anchor.Bottom;
        Add(Theme.Card(0, 0).Stretched());
        Portrait = Add(new Image().Named("Portrait").Sized(244).At(Anchor.Left, 108, 22));
        _text = Add(Theme.Body(size: 42).Named("GuideText"));

        // Inside the card, at its foot, so that it never lies over what the card points at below it.
        _tapToContinue = Add(Theme.Pill(480, 64).Named("TapToContinue").At(Anchor.Bottom, 0, 50).Hidden());
        _tapToContinue.Add(Theme.Title(Texts.Get("tutorial_tap_to_continue"), 32).Stretched(8));
    }

    public Image Portrait { get; }

    private static float Reach => Game.Scene.Stage.CanvasSize.Y / 2 - ScreenMargin;

    private float Height => Size.Y;

    /// <param name="position">Where its lower edge lies, from the middle of the screen; it never leaves the screen.</param>
    /// <param name="tapToContinue">Whether its foot says that a tap anywhere goes on.</param>
    public void Show(string? text, Vector2 position, TutorialPortraitAsset portrait, bool tapToContinue = false)
    {
        _tapToContinue.Active = tapToContinue;
        Size = Size with { Y = WordsHeight + (tapToContinue ? FooterHeight : 0) };
        Position = position with { Y = _homeY = Math.Clamp(position.Y, -Reach, Reach - Height) };
        Portrait.Active = portrait != TutorialPortraitAsset.none;
        Portrait.Sprite = Portrait.Active ? Game.ResourceManager.GetPortraitImagePath(portrait.ToString()) : null;
        _text.Stretched(Portrait.Active ? 246 : 50, 20, 44, Height - WordsHeight + TextBottom).Text = text ?? "";
        Active = true;
        this.KillTweens();
        SetScale(0.6f);
        this.ScaleTo(1, 0.3f).SetEase(Ease.OutBack);
    }

    /// <summary>If it would hide this area of the canvas, it moves below it or, without room there, above it.</summary>
    public void KeepClearOf(Rect area)
    {
        var middle = Game.Scene.Stage.Canvas.Center.Y;
        var (bottom, top) = (area.Min.Y - middle, area.Max.Y - middle);
        var below = bottom - Gap - Height;
        var hidesIt = _homeY < top && _homeY + Height > bottom;
        Y = !hidesIt ? _homeY : below >= -Reach ? below : MathF.Min(top + Gap, Reach - Height);
    }
}
