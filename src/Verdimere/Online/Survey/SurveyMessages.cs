namespace Verdimere.Online;

/// <summary>The player has answered the invitation to the survey.</summary>
public readonly record struct OnSurveyOptionMsg(bool Accepted) : IMessage;

/// <summary>The survey's page is about to open.</summary>
public readonly record struct OnSurveyStartMsg : IMessage;

/// <summary>The player is back from the finished survey.</summary>
public readonly record struct OnSurveyCompleteMsg(bool IsRewarded) : IMessage;

/// <summary>Offers the survey whatever the player's level, unless the service says that it is answered.</summary>
public readonly record struct TriggerSurveyWindow : IMessage;
