/*
 * Covers a hidden item with a weed picture and plays its removal. Init must run before the weeds
 * are shown again, because PlayAnimation leaves the picture fully faded. The caller gets the
 * tween, so it can cut it short, and learns of the end through the callback.
 */
namespace Verdimere.Board;

/// <summary>The weeds over a hidden item, which shake and burst into leaves when a merge clears them.</summary>
public sealed class WeedBlockerBehavior : Node
{
    private const int SoundVariants = 3;
    private const float ShakeSeconds = 0.5f;

    private readonly Image _weedImage;
    private readonly Particles _leaves;

    public WeedBlockerBehavior()
    {
        _weedImage = Add(new Image().Named("Weeds").Sized(BoardItem.NativeSide));
        _leaves = Add(new Particles(new ParticleStyle
        {
            Sprites = [Art.Get("UI/Theme/leaf")],
            Burst = 12,
            Lifetime = (0.7f, 1.2f),
            Speed = (220, 460),
            Direction = (30, 150),
            Size = (34, 56),
            Gravity = 1000,
        }).Sized(90));
    }

    public void Init(Sprite? sprite)
    {
        this.KillTweens();
        (_weedImage.Sprite, _weedImage.Opacity, _weedImage.Scale) = (sprite, 1, Vector2.One);
        _leaves.Stop(clear: true);
    }

    public Tween PlayAnimation(Action? onComplete)
    {
        // The upper bound of Next is exclusive, so this picks 1, 2 or 3.
        Sfx.Play(AudioClipType.weeds, Game.Random.Next(1, SoundVariants + 1));
        _leaves.Play();
        this.KillTweens();
        // The shake takes 0.5 seconds and the fade 0.01; the callback then waits one more second,
        // to 1.51 in all, because the owner switches this node off there, leaves included.
        return this.Sequence()
            .Append(_weedImage.PunchScale(new Vector2(0.1f, -0.1f), ShakeSeconds, vibrato: 8))
            .Join(_weedImage.FadeTo(1, 0.1f))
            .Append(_weedImage.FadeTo(0, 0.01f))
            .AppendInterval(1)
            .OnComplete(onComplete);
    }
}
