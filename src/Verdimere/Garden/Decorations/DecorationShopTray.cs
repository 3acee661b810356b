/*
 * Lays out the shop's entries and animates their coming and going, leaving it to its user to
 * handle the clicks on Confirm and Cancel. Open replaces the entries, makes everything answer
 * again and plays the entrance. PlayClosingSequence runs the same steps with the scales reversed,
 * over the entries of the last Open. It does not block input by itself; that is what Freeze is
 * for.
 */
namespace Verdimere.Garden;

/// <summary>The look of the decorations shop: a row of skins over a plank, with the two buttons below, and how they come and go.</summary>
public sealed class DecorationShopTray : Node
{
    private const int MostWithoutScrolling = 3;
    private const float Spacing = 56;
    private const float Stagger = 0.1f;
    private const float OpeningDelay = 0.25f;
    private const float EntrySeconds = 0.1f;
    private const float ButtonSeconds = 0.15f;
    private const float FadeSeconds = 0.25f;
    private const float ClosingFadeDelay = 0.55f;

    private readonly Image _backdrop;
    private readonly ScrollView _scroll;
    private readonly Row _row;
    private readonly Node _arrows;
    /// <summary>
    /// The sequence last started. Animate kills it first, so that closing during the entrance does
    /// not leave two sequences scaling the same nodes.
    /// </summary>
    private Tween? _animation;

    public DecorationShopTray()
    {
        this.Stretched().BlocksPointer = true;
        _backdrop = Add(Theme.Plank(1200, 470).Named("Backdrop").Docked(Anchor.Bottom, 0, -40));
        _row = new Row(Spacing) { Padding = new Vector2(109, 50), Align = Anchor.Bottom };
        _scroll = Add(new ScrollView(Axis.Horizontal, new Node("Shelf").Sized(Stage.CanvasWidth, 620)).Across(Anchor.Bottom, 620, y: 170));
        _scroll.Content.Add(_row.Docked(Anchor.Bottom));
        _arrows = Add(new Node("Arrows").Across(Anchor.Bottom, 0, y: 350));
        AddArrow(Icons.ArrowLeft, Anchor.Left, -1);
        AddArrow(Icons.ArrowRight, Anchor.Right, 1);
        Cancel = Add(
            new TextButton(Texts.Get("decorations_cancel"), Tone.Paper).Named("Cancel").Sized(340, 124).At(Anchor.Bottom, -220, 104));
        Confirm = Add(new TextButton(Texts.Get("decorations_confirm")).Named("Confirm").At(Anchor.Bottom, 0, 104));
    }

    public TextButton Confirm { get; }

    public TextButton Cancel { get; }

    /// <summary>Lays the entries out, and pops them up one after another.</summary>
    public void Open(IEnumerable<DecorationShopItem> items, bool canCancel)
    {
        // The tray owns the entries it is given: the next Open destroys them, so each call needs
        // newly made items.
        _row.DestroyChildren();
        foreach (var item in items)
        {
            _row.Add(item);
        }

        // The row must be laid out before its width is read for the scroll content, which is never
        // narrower than the canvas.
        _row.LayOut();
        _scroll.Content.Size = _scroll.Content.Size with { X = MathF.Max(Stage.CanvasWidth, _row.Size.X) };
        _scroll.JumpTo(0);
        // Three entries stand still without arrows; a fourth turns on both scrolling and arrows.
        _scroll.Scrollable = _arrows.Active = _row.Children.Count > MostWithoutScrolling;
        (Cancel.Active, Confirm.X) = (canCancel, canCancel ? 190 : 0);
        // Undoes an earlier Freeze, without which a reopened tray would not answer.
        _row.IgnoresPointer = false;
        Confirm.Enabled = Cancel.Enabled = true;
        Animate(isOpening: true);
    }

    /// <summary>Nothing answers from now on.</summary>
    public void Freeze()
    {
        _row.IgnoresPointer = true;
        Confirm.Enabled = Cancel.Enabled = false;
    }

    public void PlayClosingSequence() => Animate(isOpening: false);

    private void Animate(bool isOpening)
    {
        _animation?.Kill();
        var (from, to, ease) = isOpening ? (0f, 1f, Ease.OutBack) : (1f, 0f, Ease.InBack);
        var sequence = this.Sequence().AppendInterval(isOpening ? OpeningDelay : 0);
        foreach (var (index, item) in _row.Children.Index())
        {
            // The waits add up, because each part is appended after the one before. With three
            // entries, opening starts them at 0.35, 0.65 and 1.05 seconds.
            Pop(item, EntrySeconds, delay: (index + 1) * Stagger);
        }

        // Confirm and Cancel have equal waits but still come in turn: with three entries, at 1.55
        // and 2.1 seconds. Cancel takes up its time even when it is inactive.
        Pop(Confirm, ButtonSeconds, delay: (_row.Children.Count + 1) * Stagger);
        Pop(Cancel, ButtonSeconds, delay: (_row.Children.Count + 1) * Stagger);

        // The plank settles under the entries once they stand, and on the way out lingers a moment after them.
        _backdrop.Opacity = from;
        _animation = sequence.AppendInterval(isOpening ? 0 : ClosingFadeDelay).Append(_backdrop.FadeTo(to, FadeSeconds));

        void Pop(Node part, float seconds, float delay) =>
            sequence.AppendInterval(delay).Append(part.ScaleTo(to, seconds).From(new Vector2(from)).SetEase(ease));
    }

    /// <summary>
    /// One press moves by an entry's width and the gap, 250 + 56 = 306. The clamp stops at the
    /// ends: from 0 with a MaxOffset of 200, a press to the right goes to 200.
    /// </summary>
    private void AddArrow(Sprite? icon, Vector2 side, int direction) =>
        _arrows.Add(new IconButton(icon, 84, onTile: false).Docked(side)).Clicked += () =>
            _scroll.ScrollTo(Math.Clamp(_scroll.Offset + direction * (250 + Spacing), 0, _scroll.MaxOffset), 0.25f);
}
