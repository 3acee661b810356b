/*
 * Draws a pole with ivy that reaches up to a given level. The vine is a mask over a full-height
 * stack of ivy pieces, so Fill uncovers them by changing the mask's height alone. Show sets a
 * level at once and Grow animates towards it; both take the height from FillAt and first stop this
 * node's running tweens. The leaves lie outside the mask and are switched on one by one by their
 * level.
 */
namespace Verdimere.Progress;

/// <summary>The ivy that climbs the track's pole to the top of the player's level, and its leaves.</summary>
public sealed class SeasonIvy : Node
{
    private const float CellHeight = SeasonalPassRewardView.Height;
    private const float Width = 110;
    private const float GrowthDelay = 0.5f;
    private const float FrameSeconds = 0.05f;
    private const float LeafScale = 1.25f;
    private const float LeafStagger = 0.2f;
    private const float LeafShakeDegrees = 45;
    private const float LeafShakeSeconds = 1;
    private const float LeafShakeRandomness = 91;

    // At the last level the ivy ends under the final marker.
    private const float FinalShortfall = 0.015f;

    private readonly Sprite?[] _frames = [Art.Get("UI/Events/ivy_1"), Art.Get("UI/Events/ivy_2"), Art.Get("UI/Events/ivy_3")];
    private readonly int _levels;
    private readonly Mask _vine;
    private readonly List<Image> _pieces = [];
    private readonly List<(Node Leaf, int Level)> _leaves = [];

    public SeasonIvy(int levels)
    {
        (_levels, Size) = (levels, new Vector2(Width, levels * CellHeight));
        Add(new Box(Palette.Sand, 12) { BorderColor = Palette.SoftInk, BorderWidth = 4 }
            .Sized(26, Size.Y - CellHeight / 2).Docked(Anchor.Bottom));
        _vine = Add(new Mask("Vine").Sized(Width, 0).Docked(Anchor.Bottom));
        // Level 0 gets a piece of vine but no leaves; each higher level gets two, just below and
        // just above the lower edge of its cell.
        for (var level = 0; level < levels; level++)
        {
            _pieces.Add(_vine.Add(new Image(_frames[0]).Docked(Anchor.Bottom, 0, level * CellHeight)));
            if (level > 0)
            {
                AddLeaf(level, side: -1, height: -28);
                AddLeaf(level, side: 1, height: 28);
            }
        }
    }

    /// <summary>The share of the track that the ivy covers.</summary>
    public float Fill
    {
        get => _vine.Size.Y / Size.Y;
        private set => _vine.Size = new Vector2(Width, value * Size.Y);
    }

    public void Show(int level)
    {
        // A growth still running would go on moving Fill after it is set here.
        this.KillTweens();
        Fill = FillAt(level);
        foreach (var (leaf, leafLevel) in _leaves)
        {
            // Completing the old tween, not just stopping it, keeps a leaf from staying tilted in
            // the middle of a shake.
            leaf.KillTweens(complete: true);
            (leaf.Active, leaf.Scale) = (leafLevel <= level, new Vector2(LeafScale));
        }
    }

    /// <summary>
    /// New leaves open one after another from the bottom, as _leaves is filled in level order. From
    /// level 2 to 4, the four leaves of levels 3 and 4 start at 0.5, 0.7, 0.9 and 1.1 seconds.
    /// After a fall in level, the leaves above it vanish at once while the vine shrinks by the same
    /// tween.
    /// </summary>
    public void Grow(int level)
    {
        this.KillTweens();
        this.Tween(() => Fill, fill => Fill = fill, FillAt(level), 0.85f).SetDelay(GrowthDelay);
        Sway();
        Sfx.Play(AudioClipType.season_tier_gain);
        var delay = GrowthDelay;
        foreach (var (leaf, leafLevel) in _leaves)
        {
            leaf.KillTweens(complete: true);
            if (leafLevel <= level && !leaf.Active)
            {
                (leaf.Active, leaf.Scale) = (true, Vector2.Zero);
                leaf.ScaleTo(LeafScale, 0.8f).SetEase(Ease.OutBounce).SetDelay(delay);
                delay += LeafStagger;
            }
            else if (leafLevel > level)
            {
                leaf.Active = false;
            }

            // A hidden leaf's shake would not be seen.
            if (leaf.Active)
            {
                leaf.ShakeRotation(LeafShakeDegrees, LeafShakeSeconds, vibrato: 10, randomness: LeafShakeRandomness, chance: Game.Random);
            }
        }
    }

    /// <summary>
    /// The ivy covers the whole cell of the reached level, hence the one added. With ten levels,
    /// level 0 gives 0.1 and level 3 gives 0.4; level 9 or more gives 0.985.
    /// </summary>
    private float FillAt(int level) => level >= _levels - 1 ? 1 - FinalShortfall : (level + 1f) / _levels;

    private void AddLeaf(int level, int side, float height)
    {
        var leaf = Add(new Node("Leaf").At(Anchor.Bottom, 0, level * CellHeight + height).Hidden());
        leaf.Add(Art.Image("UI/Events/ivy_leaf").At(side * 28, 12)).Rotation = -side * 55;
        _leaves.Add((leaf, level));
    }

    // Twice through the frames; the last stays until the next growth.
    private void Sway()
    {
        var sway = this.Sequence();
        // Three frames make six steps, from 0.5 to 0.75 seconds, and the last step shows the third
        // frame. The sequence belongs to this node, so Sway must come after the KillTweens in
        // Grow.
        for (var step = 0; step < 2 * _frames.Length; step++)
        {
            var frame = _frames[step % _frames.Length];
            sway.InsertCallback(GrowthDelay + step * FrameSeconds, () => _pieces.ForEach(piece => piece.Sprite = frame));
        }
    }
}
