namespace Verdimere.UI;

/// <summary>Lets a chest's lock shine at every so many jiggles.</summary>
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
}
