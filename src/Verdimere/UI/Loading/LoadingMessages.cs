namespace Verdimere.UI;

/// <summary>The loading screen has been queued.</summary>
public readonly record struct LoadingWindowInitialized : IMessage;

/// <summary>Puts the loading bar at a share of its width, from where it grows to full in the given seconds.</summary>
public readonly record struct SetLoadingBar(float Percentage, float TimeLeft) : IMessage;

/// <summary>Brings the loading bar back and sets it.</summary>
public readonly record struct ShowLoadingBarMsg(SetLoadingBar SetLoadingBar) : IMessage;

/// <summary>The login that the player chose; neither flag means as a guest.</summary>
public readonly record struct LoginVariantMsg(bool LoginFB, bool LoginApple) : IMessage;

/// <summary>Which of two gardens the player kept when two accounts met.</summary>
public readonly record struct OverriddenPlayerDataMsg(bool UseLocalOnMerge) : IMessage;

/// <summary>The player data is loaded and validated, and play begins.</summary>
public readonly record struct LoadingComplete : IMessage;

/// <summary>Start-up is over: the task queue is released and the loading screen goes away.</summary>
public readonly record struct StartLoadingCompleteSequence : IMessage;

/// <summary>Opens the support desk.</summary>
public readonly record struct HelpshiftReportMsg : IMessage;
