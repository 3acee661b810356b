/*
 * Moves a plant inside a mask that hides what lies below the soil. The rise moves and punches the
 * stem node, while the ripe sway scales the model within it, so the two can run together without
 * overwriting each other's scale.
 */
namespace Verdimere.Garden;

/// <summary>Lets a plant rise out of the soil, and makes it sway and twinkle while it is ripe.</summary>
public sealed class PlantingAnimationHandler : Mask
{
    /// <summary>
    /// The mask begins 12 units under the soil height and the stem stands 12 units above the mask's
    /// bottom, so the plant's foot comes out exactly at the soil height.
    /// </summary>
    private const float SoilLip = 12;
    private const float RiseTime = 0.5f;
    private const float RiseDelay = 0.5f;
    private const float SinkDepth = 2 * World.UnitsPerMetre;
    private const float LeavesHigh = 2.5f * World.UnitsPerMetre;
    private const float LeavesLow = 0.2f * World.UnitsPerMetre;

    private static readonly Vector2 Punch = new(0.15f, -0.25f);
    private static readonly Vector2 RipeSquash = new(1.1f, 0.9f);

    private readonly PlantModel _model;
    private readonly Node _stem;
    private readonly Particles _spawnLeaves;
    private readonly Particles _twinkle;
    private Tween? _rise;
    private Tween? _ripeLoop;

    public PlantingAnimationHandler(PlantModel model)
    {
        this.Sized(360, 420).Docked(Anchor.Bottom, 0, PlotView.SoilHeight - SoilLip);
        _stem = Add(new Node("Stem").At(Anchor.Bottom, 0, SoilLip));
        _model = _stem.Add(model);
        _spawnLeaves = Add(GardenEffects.Leaves().Named("SpawnLeaves").At(Anchor.Bottom, 0, SoilLip + LeavesLow));
        _twinkle = Add(GardenEffects.Twinkle().Sized(150, 110).At(Anchor.Bottom, 0, 130));
    }

    public bool IsRising => _rise is { IsRunning: true };

    /// <summary>The plant comes up out of the soil with a wobble, while leaves drift down onto it.</summary>
    public void PlantSpawnAnimation()
    {
        // Ends a rise still under way and restores the scale, so that the punch starts from normal
        // size.
        Settle();
        (_stem.Y, _spawnLeaves.Y) = (-SinkDepth, SoilLip + LeavesHigh);
        // The parts are joined and differ by their delays: the wobble starts at 0.3 s, both moves
        // run from 0.5 s to 1 s.
        _rise = this.Sequence()
            .Append(_stem.MoveYTo(SoilLip, RiseTime).SetEase(Ease.InOutBack).SetDelay(RiseDelay))
            .Join(_spawnLeaves.MoveYTo(SoilLip + LeavesLow, RiseTime).SetEase(Ease.InOutBack).SetDelay(RiseDelay))
            .Join(_stem.PunchScale(Punch, 4, vibrato: 2).SetDelay(0.3f));
        _spawnLeaves.Play();
    }

    /// <summary>Puts the plant where it belongs at once.</summary>
    public void Settle()
    {
        _rise?.Kill();
        (_stem.Y, _stem.Scale, _spawnLeaves.Y) = (SoilLip, Vector2.One, SoilLip + LeavesLow);
    }

    public void ShowRipe(bool isRipe)
    {
        // A killed loop leaves the scale wherever it stood, up to 1.1 by 0.9, so it is set back to
        // one before a new loop starts.
        _ripeLoop?.Kill();
        _model.Scale = Vector2.One;
        _twinkle.Stop();
        if (isRipe)
        {
            _ripeLoop = _model.ScaleTo(RipeSquash, 0.5f).SetLoops(Tween.Forever, LoopType.Yoyo);
            _twinkle.Play();
        }
    }
}
