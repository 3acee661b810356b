namespace Verdimere.Progress;

/// <summary>The daily login calendar.</summary>
public sealed class DailyLoginFeature : FeatureBase
{
    public DailyLoginFeature()
    {
        AddController<DailyLoginController>();

        // The claim moves the next bonus on before the timer, which hears the same message, is set for it.
        AddController<DailyLoginClaimController>();
        AddController<DailyLoginTimerController>();
    }
}
