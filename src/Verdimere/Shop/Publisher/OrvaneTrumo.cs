namespace Verdimere.Shop;

/// <summary>The game's one way to the publisher's SDK: remote settings, premium status, purchases, ads, analytics and privacy.</summary>
public static class OrvaneTrumo
{
    private const string Tag = "OrvaneTrumo";
    private const string PremiumKey = "OrvaneTrumo.Premium";
    private const string PremiumPeriodKey = "OrvaneTrumo.PremiumPeriod";

    private static readonly AnalyticsProvider[] DefaultProviders = [AnalyticsProvider.Publisher];

    private static ReactiveProperty<bool> _isInitialized = new();
    private static StoreFront _store = null!;
    private static AdsManager _ads = null!;

    /// <summary>When interstitials may be shown.</summary>
    public static InterstitialPacing Pacing => _ads.Pacing;

    internal static bool IsInitialized => _isInitialized.Value;

    private static IPublisherSdk Sdk => Game.Host.Outside.Publisher;

    private static Preferences Preferences => Game.Host.Preferences;

    public static T? GetItem<T>()
        where T : class => GetItems<T>().FirstOrDefault();

    public static List<T> GetItems<T>() => [.. Sdk.RemoteItems.OfType<T>()];

    /// <summary>The ad frequency of the campaign that brought the player, if it has one.</summary>
    public static AttributionBasedAdFrequencyConfiguration? GetAttributionBasedAdFrequencyConfiguration() =>
        AttributionAdFrequencyManager.GetAdFrequency(AttributionAdFrequencyManager.GetCampaignId());

    public static bool IsPremium() => Preferences.GetInt(PremiumKey) == 1 || Preferences.GetInt(PremiumPeriodKey) == 1;

    public static void EnablePremium()
    {
        if (Preferences.GetInt(PremiumKey) == 1)
        {
            OrvaneLog.LogE(
                Tag,
                "User is already premium, you should not be calling this method more than once, "
                + "when the user bought your NO ADS in-app product");
            return;
        }

        OrvaneLog.Log(Tag, "User is now PREMIUM");
        Preferences.SetInt(PremiumKey, 1);
    }

    public static void DisablePremium() => Preferences.SetInt(PremiumKey, 0);

    /// <summary>Calls back once, and at once if the SDK is already initialised.</summary>
    public static void SubscribeOnInitFinishedEvent(Action callback) =>
        _isInitialized.Where(done => done).Take(1).Subscribe(_ => callback());

    public static void OnGameStarted()
    {
        AnalyticsStorageHelper.IncrementGameCount();
        TrackCustomEvent("game_start");
    }

    public static void OnGameFinished(float score)
    {
        TrackCustomEvent("game_finish", new Dictionary<string, object?> { ["win"] = true, ["score"] = score });
        Pacing.OnGamePlayed();
    }

    public static void TrackCustomEvent(
        string eventName,
        IReadOnlyDictionary<string, object?>? data = null,
        string? eventType = null,
        IReadOnlyList<AnalyticsProvider>? providers = null)
    {
        foreach (var provider in providers is { Count: > 0 } ? providers : DefaultProviders)
        {
            Sdk.Track(provider, eventName, data ?? new Dictionary<string, object?>(), eventType);
        }
    }

    public static void RegisterPurchaseDelegate(IPurchaseDelegate purchaseDelegate) => _store.Register(purchaseDelegate);

    public static void Purchase(string productId) => _store.Purchase(productId);

    /// <summary>Empty when the store is not ready or does not know the product.</summary>
    public static string GetLocalizedProductPrice(string productId) => _store.GetLocalizedPrice(productId);

    public static bool IsInterstitialAvailable() => _ads.IsInterstitialAvailable;

    /// <summary>Calls back exactly once: when the ad closes, or at once when none may be shown.</summary>
    public static void ShowInterstitial(Action onClosed, bool ignoreConditions = false) =>
        _ads.ShowInterstitial(onClosed, ignoreConditions);

    public static bool IsRewardedVideoAvailable() => _ads.IsRewardedVideoAvailable;

    /// <summary>Also calls the handler at once with the current availability.</summary>
    public static void SubscribeOnRewardedVideoLoaded(Action<bool> handler)
    {
        _ads.RewardedVideoLoaded += handler;
        handler(IsRewardedVideoAvailable());
    }

    public static void UnSubscribeOnRewardedVideoLoaded(Action<bool> handler) => _ads.RewardedVideoLoaded -= handler;

    public static void ShowRewardedVideo(Action<bool> onEnded) => _ads.ShowRewardedVideo(onEnded);

    public static void ShowGDPRSettings(Action? onClosed = null) => Sdk.ShowPrivacySettings(onClosed);

    public static void ShowGDPRBanner() => Sdk.ShowConsentBanner();

    /// <summary>Starts the SDK for a new run. No listener of an earlier run survives.</summary>
    internal static void Start()
    {
        var isInitialized = _isInitialized = new();
        var ads = _ads = new AdsManager(Sdk);
        _store = new StoreFront(Sdk.Store);
        Sdk.Initialize(() =>
        {
            ads.Initialize();
            Sdk.RequestAttribution(AttributionAdFrequencyManager.AttributionCallback);
            isInitialized.Value = true;
        });
    }
}
