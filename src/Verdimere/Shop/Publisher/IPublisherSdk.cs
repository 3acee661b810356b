namespace Verdimere.Shop;

/// <summary>The back-ends that an analytics event can be sent to.</summary>
public enum AnalyticsProvider
{
    Publisher,
    GameAnalytics,
    ProductAnalytics,
    AppAnalytics,
    Attribution,
}

/// <summary>What the host puts behind <see cref="OrvaneTrumo"/>. Every callback comes on the main thread.</summary>
public interface IPublisherSdk
{
    IStoreService Store { get; }

    IAdService Ads { get; }

    /// <summary>The typed records of the remote settings.</summary>
    IReadOnlyList<object> RemoteItems { get; }

    /// <summary>Called at the start of every run; callbacks of earlier runs are forgotten.</summary>
    void Initialize(Action onFinished);

    /// <summary>Calls back with the name of the campaign that led to this installation, if one did.</summary>
    void RequestAttribution(Action<string> onCampaign);

    void Track(AnalyticsProvider provider, string name, IReadOnlyDictionary<string, object?> data, string? type);

    void ShowPrivacySettings(Action? onClosed);

    void ShowConsentBanner();

    void ReportNonFatal(Exception exception);
}
