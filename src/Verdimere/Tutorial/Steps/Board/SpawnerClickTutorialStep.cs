namespace Verdimere.Tutorial;

/// <summary>Has the player press a spawner a few times, and ends when the last drop has had time to land.</summary>
public sealed class SpawnerClickTutorialStep : SpawnerTutorialStep
{
    private const float LandingTime = 1;

    protected override void OnStepStart()
    {
        base.OnStepStart();
        InitLocks();
        Spotlight.ShowShade(StepData.ShowShade);
        Spotlight.ShowHand(true);
    }

    protected override void OnSpawnerClick()
    {
        if (PressesLeft <= 0)
        {
            Spotlight.ShowHand(false);
            Subscriptions.DisposeAndClear();
            After(LandingTime, EndStep);
        }
    }
}
