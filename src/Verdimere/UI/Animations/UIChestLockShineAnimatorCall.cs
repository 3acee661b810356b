namespace Verdimere.UI;

/// <summary>Lets a chest's lock shine at every so many jiggles, and sound as its jiggles call for.</summary>
public sealed class UIChestLockShineAnimatorCall(Particles lockShineParticle, int shineInterval = 3)
{
    private int _counter;

    public void PlayShineParticle()
    {
        if (++_counter >= shineInterval)
        {
            _counter = 0;
            lockShineParticle.Play();
        }
    }

    /// <summary>A sound that the lock's jiggle calls for.</summary>
    public static void PlaySfx(AudioClipType clip) => Sfx.Play(clip);
}
