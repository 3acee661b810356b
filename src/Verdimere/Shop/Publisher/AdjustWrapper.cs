namespace Verdimere.Shop;

/// <summary>The way to the attribution service.</summary>
public static class AdjustWrapper
{
    private const string Tag = "AdjustWrapper";

    /// <summary>Sends the event, or holds it, in order, until the SDK has started.</summary>
    public static void TrackEvent(string? token, IReadOnlyDictionary<string, object?>? properties = null)
    {
        if (string.IsNullOrEmpty(token))
        {
            return;
        }

        if (!OrvaneTrumo.IsInitialized)
        {
            OrvaneLog.Log(Tag, $"Adjust NOT initialized queuing event...{token}");
        }

        OrvaneTrumo.SubscribeOnInitFinishedEvent(() =>
        {
            OrvaneLog.Log(Tag, $"Sending event {token} to Adjust");
            OrvaneTrumo.TrackCustomEvent(token, properties, providers: [AnalyticsProvider.Attribution]);
        });
    }
}
