namespace Verdimere.Garden;

/// <summary>Lets a plant rise out of the soil, and makes it sway and twinkle while it is ripe.</summary>
public sealed class PlantingAnimationHandler : Mask
{
    private const float SoilLip = 12;
    private const float RiseTime = 0.5f;
    private const float RiseDelay = 0.5f;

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
        _stem = Add(new Node().At(Anchor.Bottom, 0, SoilLip));
        _model = _stem.Add(model);
        _spawnLeaves = Add(GardenEffects.Leaves().At(Anchor.Bottom, 0, 30));
        _twinkle = Add(GardenEffects.Twinkle().Sized(150, 110).At(Anchor.Bottom, 0, 130));
    }

    public bool IsRising => _rise is { IsRunning: true };

    public void PlantSpawnAnimation()
    {
        Settle();
        _stem.Y = -2 * World.UnitsPerMetre;
        _rise = this.Sequence()
            .Append(_stem.MoveYTo(SoilLip, RiseTime).SetEase(Ease.InOutBack).SetDelay(RiseDelay))
            .Join(_stem.PunchScale(Punch, 4, vibrato: 2).SetDelay(0.3f))
            .InsertCallback(RiseDelay + RiseTime / 2, _spawnLeaves.Play);
    }

    /// <summary>Puts the plant where it belongs at once.</summary>
    public void Settle()
    {
        _rise?.Kill();
        (_stem.Y, _stem.Scale) = (SoilLip, Vector2.One);
    }

    public void ShowRipe(bool isRipe)
    {
        _ripeLoop?.Kill();
        _model.Scale = Vector2.One;
        _twinkle.Stop();
        if (isRipe)
        {
            _ripeLoop = _model.ScaleTo(RipeSquash, 0.5f).SetLoops(Tween.Forever, LoopType.Yoyo);
            _twinkle.Play();
        }
    }

    protected override void OnDisable() => ShowRipe(false);
}
