using Verdimere.Online;

namespace Verdimere.Recipes;

/// <summary>Asks for the crate-and-key round to be fetched again.</summary>
public readonly record struct CrateAndKeyRefreshMsg : IMessage;

/// <summary>The time of a round that was announced for later has come.</summary>
public readonly record struct LoadCrateAndKeyFeatureMsg(int Id) : IMessage, IIdentity;

/// <summary>The player has entered a new round.</summary>
public readonly record struct StartCrateAndKeyFeatureMsg(ApiCratesAndKeysResponse CratesAndKeysResponse) : IMessage;

/// <summary>The saved round still runs.</summary>
public readonly record struct ContinueCrateAndKeyFeatureMsg(ApiCratesAndKeysResponse CratesAndKeysResponse) : IMessage;

/// <summary>The round's time is up.</summary>
public readonly record struct EndCrateAndKeyFeatureMsg(int Id) : IMessage, IIdentity;

/// <summary>The round's last hours have begun.</summary>
public readonly record struct CrateAndKeyFeatureEndAlertMsg(int Id) : IMessage, IIdentity;

public readonly record struct ShowCrateAndKeyBadgeMsg : IMessage;

public readonly record struct CrateAndKeyBadgeClickedMsg : IMessage;

/// <summary>Buys one key. The sender has checked that one is left and that the gems suffice.</summary>
public readonly record struct PurchaseKeyMsg : IMessage;

/// <summary>Trades a crate and a key for the round's reward. The sender has checked that the player holds both.</summary>
public readonly record struct UnlockCrateMsg : IMessage;

/// <summary>A crate was unlocked; <paramref name="CrateId"/> is the reward that was in it.</summary>
public readonly record struct ShowUnlockCrateWindowMsg(string CrateId) : IMessage;

public readonly record struct UnlockCrateAnalyticsMsg(int MinutesLeft, int PlayerLevel) : IMessage;
