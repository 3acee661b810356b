namespace Verdimere.UI;

/// <summary>A clock and the time left until some moment.</summary>
public sealed class CountdownView : Counter
{
    private Func<DateTime?>? _due;

    // Opaque, because a countdown mostly lies across the edge of a picture.
    public CountdownView(float width = 280, float height = 70, bool hasIcon = true)
        : base(hasIcon ? Icons.Clock : null, width, height) => Pill.Color = Palette.Ink;

    /// <param name="due">Asked anew every second. While it knows no time, the text stays as it is.</param>
    public void Show(Func<DateTime?> due)
    {
        _due = due;
        Refresh();
    }

    protected override void OnEnable() => WhileEnabled(Game.TimeManager.DateTime.Subscribe(_ => Refresh()));

    private void Refresh()
    {
        if (_due?.Invoke() is { } due)
        {
            Label.Text = (due.IsTimeOver() ? TimeSpan.Zero : due.LeftTime()).ToTimeFormat();
        }
    }
}
