namespace Verdimere.Debug;

/// <summary>A picture that bounces (loop 1) or wiggles (loop 2) for ever, for trying out timings.</summary>
public sealed class BounceLoopDemo(Sprite? sprite, int bounceIndex = 1) : Image(sprite)
{
    public DemoBounce Bounce { get; init; } = new();

    /// <summary>Moves the pivot between the bottom (0) and the middle (0.5) without moving the picture.</summary>
    public void ChangePivotYBy(float val)
    {
        Pivot = Pivot with { Y = val };
        Y += Rect.Height * (val == 0 ? -0.5f : 0.5f);
    }

    protected override void OnStart()
    {
        if (bounceIndex == 1)
        {
            BounceAgain();
        }
        else if (bounceIndex == 2)
        {
            this.Delay(Game.Random.NextSingle() / 2, () =>
                this.Sequence().AppendInterval(2).Append(this.PunchRotation(4, duration: 1, vibrato: 7)).SetLoops(Tween.Forever));
        }
    }

    private void BounceAgain() => this.Sequence()
        .AppendInterval(float.Lerp(1, Bounce.Delay, Game.Random.NextSingle()) + Bounce.Delay)
        .Append(Bounce.Punch(this))
        .OnComplete(BounceAgain);
}
