namespace Verdimere.Shop;

/// <summary>What a rewarded video was watched for.</summary>
public enum RvSource
{
    daily_bonus,
    market,
    store,
    lantern,
    tip_jar,
}

/// <summary>A rewarded video was watched to its end.</summary>
public readonly record struct RvWatchedMsg(RvSource Source, int PlayerLevel) : IMessage;

/// <summary>Asks for a video that pays for this store offer.</summary>
public readonly record struct StartWatchAdToClaimCrate(string UniqueId) : IMessage;

public readonly record struct FinishWatchAdToClaimCrate(string UniqueId, bool Shown) : IMessage;

/// <summary>Asks for a video that pays the daily login's bonus.</summary>
public readonly record struct StartWatchAdToClaimDailyLoginMsg : IMessage;

public readonly record struct FinishWatchAdToClaimDailyLoginMsg(bool Shown) : IMessage;

/// <summary>A tester's switch that makes videos unavailable.</summary>
public readonly record struct SetDebugRvAvailabilityMsg(bool IsDebug) : IMessage;

/// <summary>Something threw while a video's result was handed over.</summary>
public readonly record struct DebugAdvertisingManager(string Source, string ErrorLog) : IMessage;
