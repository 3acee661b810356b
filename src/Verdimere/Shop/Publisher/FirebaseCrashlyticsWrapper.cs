namespace Verdimere.Shop;

/// <summary>Records errors that the game survives with the crash reporter.</summary>
public static class FirebaseCrashlyticsWrapper
{
    public static void LogException(Exception exception)
    {
        var sdk = Game.Host.Outside.Publisher;
        sdk.ReportNonFatal(exception);
        if (exception.InnerException is { } cause)
        {
            sdk.ReportNonFatal(cause);
        }
    }
}
