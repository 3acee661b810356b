namespace Verdimere.Progress;

/// <summary>Asks for the season to be fetched again.</summary>
public readonly record struct SeasonalPassRefreshMsg : IMessage;

/// <summary>Ends the joined season at once; for testers.</summary>
public readonly record struct DebugEndSeasonalPassMsg : IMessage;

/// <summary>The server has confirmed the season that the player is in.</summary>
public readonly record struct SeasonalPassReadyMsg : IMessage;

/// <summary>The player has joined a season.</summary>
public readonly record struct SeasonalPassStartedMsg(string SeasonPassId) : IMessage;

/// <summary>The joined season is over. Sent while the record still holds it, so that pending rewards can be claimed.</summary>
public readonly record struct SeasonalPassEndedMsg(string SeasonPassId) : IMessage;

/// <summary>The player's season points changed.</summary>
public readonly record struct SeasonalPassProgressMsg : IMessage;

/// <summary>The season level changed, by a rise or by a reset.</summary>
public readonly record struct SeasonalPassLevelProgressMsg : IMessage;

/// <summary>Asks for a level's reward. One that is not due, or already paid, is ignored.</summary>
public readonly record struct SeasonalPassRewardClaimedMsg(int Level, bool IsPremium) : IMessage;

/// <summary>A reward was paid.</summary>
public readonly record struct SeasonalPassClaimProgressMsg : IMessage;

/// <summary>A craft was claimed as a reward; a trigger unlocks its recipe.</summary>
public readonly record struct SeasonalPassDiyClaimedMsg(string SeasonId, int Level, string DiyId) : IMessage;

/// <summary>The store has sold the premium pass.</summary>
public readonly record struct SeasonalPassPremiumBoughtMsg(string? SeasonId, string ProductId) : IMessage;

/// <summary>The pass has become premium.</summary>
public readonly record struct OnSPPremiumPassMsg : IMessage;

public readonly record struct TriggerSeasonalPremiumUnlockVfxMsg : IMessage;

public readonly record struct ShowSeasonProgressionButton : IMessage;

public readonly record struct HideSeasonProgressionButton : IMessage;

public readonly record struct OnSeasonProgressionButtonPressed : IMessage;

/// <summary>The player has agreed to answer the survey.</summary>
public readonly record struct DoSeasonalPassSurveyMsg : IMessage;
