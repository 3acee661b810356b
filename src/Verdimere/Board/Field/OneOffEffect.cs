/*
 * Plays a one-time greeting on an item's picture: sparks, plus a bounce and a glow in one sequence
 * owned by this node. MergeFieldView adds it to the item's view and passes the pool's Push as the
 * callback. OnComplete ends it, called either by the sequence or early by PushBoardItem when the
 * item leaves.
 */
namespace Verdimere.Board;

/// <summary>Greets a new item: it flashes and bounces among sparks, all the grander the higher its rank.</summary>
public sealed class OneOffEffect : Node
{
    private const float FlashSeconds = 0.25f;
    private const float LingerSeconds = 3;

    /// <summary>
    /// Indexed by level minus one: 1 and 2 are small, 3 to 5 large, 6 breathes and 7 breathes
    /// longest.
    /// </summary>
    private static readonly Bounce[] BounceByLevel =
        [Bounce.Small, Bounce.Small, Bounce.Large, Bounce.Large, Bounce.Large, Bounce.Breath, Bounce.LongBreath];

    private readonly Particles _sparks;
    /// <summary>
    /// Set only while an effect runs; OnComplete empties it, so a second call finds nothing to do.
    /// </summary>
    private (Image Image, Action<OneOffEffect> OnComplete)? _playing;

    public OneOffEffect()
    {
        _sparks = Add(Theme.Sparkles());
    }

    private enum Bounce
    {
        Small,
        Large,
        LongBreath,
        Breath,
    }

    public void PlayEffect(Image image, int itemLevel, Action<OneOffEffect> onComplete)
    {
        _playing = (image, onComplete);
        // Ranks outside 1 to 7 are pulled in, so 0 plays as 1 and 9 as 7. Burst then runs from 3
        // to 27.
        var level = Math.Clamp(itemLevel, 1, BounceByLevel.Length);
        _sparks.Style = _sparks.Style with { Burst = level * 4 - 1 };
        _sparks.Play();
        image.SetScale(1);
        BounceOf(image, BounceByLevel[level - 1])
            .AppendInterval(LingerSeconds)
            .Insert(0, image.Tween(0, 1, FlashSeconds, glow => image.Glow = glow).SetEase(Ease.InBounce))
            .Insert(FlashSeconds, image.Tween(1, 0, FlashSeconds, glow => image.Glow = glow).SetEase(Ease.Linear))
            .OnComplete(OnComplete);
    }

    /// <summary>Ends the effect at once and restores the picture. It calls back once at most, and not if the picture is gone.</summary>
    public void OnComplete()
    {
        // Stops the sequence first, so that it can't go on scaling a picture that has just been
        // restored.
        this.KillTweens();
        (var playing, _playing) = (_playing, null);
        if (playing is ({ IsDestroyed: false } image, var onComplete))
        {
            (image.Scale, image.Glow) = (Vector2.One, 0);
            onComplete(this);
        }
    }

    private Sequence BounceOf(Image image, Bounce bounce)
    {
        if (bounce == Bounce.Small)
        {
            return this.Sequence()
                .Append(image.ScaleTo(0.6f, 0.2f).SetEase(Ease.InBounce))
                .Append(image.ScaleTo(1.1f, 0.2f))
                .Append(image.ScaleTo(1, 0.1f).SetEase(Ease.InBounce));
        }

        var large = this.Sequence()
            .Append(image.ScaleTo(0.5f, 0.2f).SetEase(Ease.InElastic))
            .Append(image.ScaleTo(1.5f, 0.2f))
            .Append(image.ScaleTo(1, 0.2f).SetEase(Ease.OutBounce));
        var (seconds, vibrato) = bounce == Bounce.LongBreath ? (10, 2) : (5, 1);
        return bounce == Bounce.Large
            ? large
            : large
                .Append(image.ShakeScale(new Vector2(-0.08f), seconds, vibrato, randomness: 0, fadeOut: false).SetDelay(0.6f))
                .Append(image.ScaleTo(1, 0.1f));
    }
}
