/*
 * Lays out a 7 by 7 grid with five gaps and, on a click, picks one item and looks for another with
 * the same sprite. If there is one, the pair bounces, approaches or does both, depending on the
 * switches. OnStart must have filled the item list before a click arrives. The approach is kept in
 * one disposable slot, so a new click or a change of MoveTowards stops it.
 */
namespace Verdimere.Debug;

/// <summary>A grid of sample items on which a click shows how a mergeable pair could draw attention to itself.</summary>
public sealed class MergeableItemControllerDemo(IReadOnlyList<Sprite?> sampleSprites) : Node, IClickHandler
{
    private const int Side = 7;
    private const float Pitch = 150;
    /// <summary>
    /// An index into the items, not the cells. The gaps leave 44 items, and with two gaps passed or
    /// ahead in order, index 15 is row 2, column 2.
    /// </summary>
    private const int FixedPick = 15;
    private const float ApproachShare = 1 / 25f;

    private static readonly (int Row, int Column)[] Gaps = [(1, 0), (2, 3), (3, 6), (5, 0), (5, 4)];

    private readonly List<Image> _items = [];
    private readonly SerialDisposable _approach = new();

    public DemoBounce Bounce { get; init; } = new();

    public bool Bounces { get; set; } = true;

    public bool RandomPick { get; set; }

    /// <summary>
    /// Setting either value, even the current one, stops a running or pending approach; the next
    /// one starts with a click.
    /// </summary>
    public bool MoveTowards
    {
        get;
        set => (field, _approach.Disposable) = (value, null);
    }

    public void OnClick(PointerEvent pointer)
    {
        _approach.Disposable = null;
        var first = _items[RandomPick ? Game.Random.Next(_items.Count) : FixedPick];
        Log.Info($"first object is : {first.Name}");
        if (_items.Find(item => item != first && item.Sprite == first.Sprite) is not { } second)
        {
            return;
        }

        Log.Info($"Second object is: {second.Name}");
        if (Bounces)
        {
            this.Sequence().AppendInterval(Bounce.Delay).Append(Bounce.Punch(first)).Join(Bounce.Punch(second)).SetLoops(Tween.Forever);
        }

        if (MoveTowards)
        {
            // The slot holds the delay first and then the tween that replaces it, so clearing it
            // stops whichever stage is under way.
            _approach.Disposable = this.Delay(1 + Game.Random.NextSingle(), () => _approach.Disposable = Approach(first, second));
        }
    }

    protected override void OnStart()
    {
        (Size, BlocksPointer) = (new Vector2(Side * Pitch), true);
        // DivRem turns a cell number into row and column: 15 gives row 2, column 1. Except keeps
        // the order of the rest.
        foreach (var (row, column) in Enumerable.Range(0, Side * Side).Select(cell => Math.DivRem(cell, Side)).Except(Gaps))
        {
            var item = new Image(sampleSprites[Game.Random.Next(sampleSprites.Count)]).Named($"copy{row}-{column}").Sized(Pitch);
            // Side / 2 is 3, so columns 0 to 6 run from -450 to 450 around the centre.
            _items.Add(Add(item.Docked(Anchor.Center, (column - Side / 2) * Pitch, (row - Side / 2) * Pitch)));
        }
    }

    private static Tween Swell(Node item) => item.PunchScale(0.2f, duration: 1, vibrato: 0, elasticity: 0.5f);

    /// <summary>
    /// Each item covers a twenty-fifth of the distance, 6 units for neighbours 150 apart. The first
    /// moves, then the second while both swell, then both return to the positions read here, so
    /// each loop starts from the same place.
    /// </summary>
    private Tween Approach(Node first, Node second)
    {
        var (a, b) = (first.Position, second.Position);
        return this.Sequence()
            .Append(first.MoveTo(Vector2.Lerp(a, b, ApproachShare), 1))
            .Append(Swell(first)).Join(second.MoveTo(Vector2.Lerp(b, a, ApproachShare), 1)).Join(Swell(second))
            .Append(first.MoveTo(a, 1)).Join(second.MoveTo(b, 1))
            .SetLoops(Tween.Forever);
    }
}
