using Verdimere.Shop;

namespace Verdimere.Online;

/// <summary>
/// Turns the game's messages into analytics; no feature reports anything itself. It is built before every feature, so its handlers
/// see the state as it was before theirs have run.
/// </summary>
public sealed class AnalyticManager
{
    private static readonly AnalyticsProvider[] Providers =
        [AnalyticsProvider.GameAnalytics, AnalyticsProvider.ProductAnalytics, AnalyticsProvider.Publisher];

    private readonly OrvaneSettings _settings = Game.Host.Outside.PublisherSettings;

    public AnalyticManager() => Catalogue =
    [
        new SessionEvents(this),
        new DiagnosticEvents(this),
        new StoryEvents(this),
        new ProgressEvents(this),
        new GardenEvents(this),
        new BoardEvents(this),
        new MarketEvents(this),
        new EconomyEvents(this),
    ];

    public IReadOnlyList<AnalyticEvents> Catalogue { get; }

    public AttributionTokens Tokens => _settings.Tokens;

    private bool LogsEvents => _settings.OrvaneLogLevelInEditor > OrvaneLogLevel.WARNING;

    /// <summary>Sends a custom event to the three providers.</summary>
    public void TrackEvent(string eventName, IReadOnlyDictionary<string, object?> parameters)
    {
        if (LogsEvents)
        {
            Log.Info($"Tracking event :: {eventName}\n{string.Concat(parameters.Select(pair => $"{pair.Key}, {pair.Value}\n"))}");
        }

        OrvaneTrumo.TrackCustomEvent(eventName, parameters, eventType: null, Providers);
    }

    /// <summary>Sends a milestone to the attribution service.</summary>
    public void TrackAdjustEvent(string token)
    {
        if (LogsEvents)
        {
            Log.Info($"Tracking adjust event :: {token}");
        }

        AdjustWrapper.TrackEvent(token);
    }

    /// <summary>Sends one of the app-analytics service's standard events.</summary>
    public void TrackFirebaseEvent(string eventName, IReadOnlyDictionary<string, object?>? parameters = null)
    {
        if (LogsEvents)
        {
            Log.Info($"Tracking firebase event :: {eventName}");
        }

        OrvaneTrumo.TrackCustomEvent(eventName, parameters, providers: [AnalyticsProvider.AppAnalytics]);
    }
}
