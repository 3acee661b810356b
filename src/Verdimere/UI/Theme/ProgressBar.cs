namespace Verdimere.UI;

/// <summary>A bar that fills from the left, with room for a caption on it; green, gold, rose or water.</summary>
public class ProgressBar : Node
{
    private readonly Image _fill;

    public ProgressBar(float width = 400, float height = 54, Tone tone = Tone.Green)
    {
        Size = new Vector2(width, height);
        Add(Theme.Pill(width, height).Stretched());
        _fill = Add(new Image(tone.Of("fill")) { FillAmount = 0 }.Stretched(MathF.Min(5, height / 7)));
        Label = Add(Theme.Title("", MathF.Max(28, height * 0.56f)).Stretched(12, -8, 12, -8));
        Label.Wraps = false;
    }

    public Label Label { get; }

    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get => _fill.FillAmount;
        set => _fill.FillAmount = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    }

    /// <summary>Fills it that far and writes "46/70" on it.</summary>
    public void Show(int amount, int total)
    {
        Value = (float)amount / total;
        Label.Text = Numbers.OutOf(amount, total);
    }

    public Tween FillTo(float value, float duration) => this.Tween(() => Value, to => Value = to, value, duration);
}
