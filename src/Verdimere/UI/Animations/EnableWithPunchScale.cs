/*
 * Plays one entrance effect, fixed at construction, on the node and optionally sets off particles
 * with it. OnEnable runs PlayEffect and then the optional fade, unless the node was built to wait
 * for an outside call.
 */
namespace Verdimere.UI;

/// <summary>Gives its children an entrance whenever it is shown, or when it is told to.</summary>
public sealed class EnableWithPunchScale(EnableWithPunchScale.EffectTypes effectType) : Node
{
    public enum EffectTypes
    {
        PunchScale,
        PunchMove,
        ScaleIn,
        /// <summary>
        /// Matches no case in PlayEffect, so nothing is tweened, but the particles still play.
        /// </summary>
        None,
    }

    public Ease EaseType { get; init; } = Ease.OutBack;

    public Vector2 EffectVector { get; init; } = new(0.15f, -0.15f);

    public float EffectDuration { get; init; } = 0.3f;

    /// <summary>
    /// Holds back the scale-in, the particles and the fade; the two punches ignore it and start at
    /// once.
    /// </summary>
    public float EffectDelay { get; init; }

    public int PunchVibrato { get; init; } = 10;

    public bool FadesIn { get; init; }

    /// <summary>Whether it waits for <see cref="PlayEffect"/> instead of playing when shown.</summary>
    public bool EnableWithCall { get; init; }

    public Particles? ParticleSystem { get; set; }

    public void PlayEffect()
    {
        // Running tweens are finished, not dropped half-way, so a repeated punch starts from the
        // resting pose.
        this.KillTweens(complete: true);
        switch (effectType)
        {
            case EffectTypes.ScaleIn:
                this.ScaleTo(1, EffectDuration).From(Vector2.Zero).SetEase(EaseType).SetDelay(EffectDelay);
                break;
            case EffectTypes.PunchMove:
                this.PunchPosition(EffectVector, EffectDuration, PunchVibrato);
                break;
            case EffectTypes.PunchScale:
                this.PunchScale(EffectVector, EffectDuration, PunchVibrato);
                break;
        }

        if (ParticleSystem is { } particles)
        {
            this.Delay(EffectDelay, particles.Play);
        }
    }

    public void ColorFadeIn(float delay, float duration) => this.FadeTo(1, duration).From(0).SetDelay(delay);

    protected override void OnEnable()
    {
        // This skips the fade too, so whoever calls PlayEffect must also call ColorFadeIn if a
        // fade is wanted.
        if (EnableWithCall)
        {
            return;
        }

        PlayEffect();
        if (FadesIn)
        {
            // Started after PlayEffect, whose KillTweens would otherwise finish the fade at once.
            ColorFadeIn(EffectDelay, EffectDuration);
        }
    }
}
