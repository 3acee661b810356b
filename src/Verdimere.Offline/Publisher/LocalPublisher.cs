using Verdimere.Shop;

namespace Verdimere.Offline;

public sealed record TrackedEvent(AnalyticsProvider Provider, string Name, IReadOnlyDictionary<string, object?> Data);

/// <summary>The publisher SDK's stand-in. Events go to a file and reports to the log; nothing leaves the computer.</summary>
public sealed class LocalPublisher(string contentFolder, AnalyticsJournal journal) : IPublisherSdk
{
    public event Action<TrackedEvent>? Tracked;

    public event Action<Exception>? Reported;

    public LocalStore Store { get; } = new(contentFolder);

    public LocalAds Ads { get; } = new();

    /// <summary>The remote settings; by default every feature is on.</summary>
    public List<object> RemoteItems { get; } =
    [
        new ABRemoteSettings
        {
            DailyLogin_FeatureFlag = true,
            DailyLogin_IteratedFlag = true,
            NoAdsOffer_FeatureFlag = true,
            CheapSegment_FeatureFlag = true,
            SeasonalSurvey_FeatureFlag = true,
        },
    ];

    /// <summary>The advertising campaign that the installation is put down to.</summary>
    public string? Campaign { get; set; }

    public float SecondsToInitialize { get; set; }

    IStoreService IPublisherSdk.Store => Store;

    IAdService IPublisherSdk.Ads => Ads;

    IReadOnlyList<object> IPublisherSdk.RemoteItems => RemoteItems;

    public void Initialize(Action onFinished) => Game.Scene.Delay(SecondsToInitialize, onFinished);

    public void RequestAttribution(Action<string> onCampaign)
    {
        if (Campaign is not null)
        {
            onCampaign(Campaign);
        }
    }

    public void Track(AnalyticsProvider provider, string name, IReadOnlyDictionary<string, object?> data, string? type)
    {
        var tracked = new TrackedEvent(provider, name, data);
        Tracked?.Invoke(tracked);

        // These two only get copies of what the publisher's own service gets.
        if (provider is not (AnalyticsProvider.GameAnalytics or AnalyticsProvider.ProductAnalytics))
        {
            journal.Add(tracked);
        }
    }

    public void ShowPrivacySettings(Action? onClosed) => LocalSheet.ShowPrivacy(onClosed);

    public void ShowConsentBanner() => LocalSheet.ShowPrivacy(onClosed: null);

    public void ReportNonFatal(Exception exception)
    {
        Log.Warning($"Non-fatal report: {exception}");
        Reported?.Invoke(exception);
    }
}
