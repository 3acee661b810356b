/*
 * Pops up a count on Show and shrinks it away at the next pointer press, which it hears only while
 * enabled.
 */
namespace Verdimere.Recipes;

/// <summary>The "2/5" under a customer's portrait; the next press anywhere puts it away.</summary>
public sealed class PinboardPortraitCountView : Node
{
    private const float PopSeconds = 0.2f;

    private readonly Label _countText;

    public PinboardPortraitCountView()
    {
        this.Sized(124, 54);
        Add(new Box(Palette.Ink, 27).Stretched());
        _countText = Add(Theme.Title("", 32).Stretched(6));
    }

    public void Init(int count, int targetCount)
    {
        _countText.Text = Numbers.OutOf(count, targetCount);
    }

    public void Show()
    {
        // While the count is up, another call changes nothing.
        if (!Active)
        {
            Active = true;
            SetScale(0);
            PopTo(1);
        }
    }

    protected override void OnEnable() => Stage!.Pointer.Pressed += Hide;

    protected override void OnDisable() => Stage!.Pointer.Pressed -= Hide;

    /// <summary>
    /// It is deactivated only when the shrinking ends, or the animation would not be seen.
    /// </summary>
    private void Hide(PointerEvent press) => PopTo(0).OnComplete(() => Active = false);

    private Tween PopTo(float scale)
    {
        // Ends the running tween first, so that opening and closing never pull at the scale
        // together.
        this.KillTweens();
        return this.ScaleTo(scale, PopSeconds).SetEase(Ease.InOutBounce);
    }
}
