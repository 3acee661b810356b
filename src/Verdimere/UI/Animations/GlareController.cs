/*
 * Moves a child node downwards frame by frame in OnUpdate, without tweens. Sweeps are counted
 * until a burst is full, then time is added up until the rest is over and both counters return to
 * zero. Disabling hides the glare but keeps this progress, so enabling it again carries on from
 * there.
 */
namespace Verdimere.UI;

/// <summary>Sweeps a glare down across its place a few times, rests, and begins again.</summary>
public sealed class GlareController : Node
{
    private const float Reach = 25;
    private const float UnitsPerStep = 5;

    private readonly Node _glare;
    private float _sweep = Reach;
    private int _burstCounter;
    private float _rested;

    public GlareController(Node glare) => _glare = Add(glare);

    public float Speed { get; init; } = 3;

    public int GlarePerBurst { get; init; } = 2;

    public float GlareInterval { get; init; } = 1;

    protected override void OnEnable() => _glare.Active = true;

    protected override void OnDisable() => _glare.Active = false;

    protected override void OnUpdate(float deltaTime)
    {
        if (_sweep < -Reach)
        {
            _sweep = Reach;
            _burstCounter++;
        }

        if (_burstCounter < GlarePerBurst)
        {
            _sweep -= deltaTime * Speed;
            // The sweep runs from 25 to -25, so y goes from 125 to -125.
            _glare.Position = new Vector2(0, _sweep * UnitsPerStep);
        }
        else if ((_rested += deltaTime) > GlareInterval)
        {
            (_burstCounter, _rested) = (0, 0);
        }
    }
}
