namespace Verdimere.Progress;

/// <summary>The next daily bonus has come due.</summary>
public readonly record struct TimerCompletedDailyLoginMsg(int Id = 0) : IMessage, IIdentity;

/// <summary>The day's bonus is claimed, with or without the video.</summary>
public readonly record struct FinishDailyLoginMsg(bool IsRV, bool IsRvShown) : IMessage;

/// <summary>What the calendar is opened with.</summary>
/// <param name="DailyLoginConfig">The day to claim next.</param>
/// <param name="IsRVReady">The day has a video part, and a video is ready.</param>
public readonly record struct DailyLoginParam(DailyLoginConfig DailyLoginConfig, bool IsEligible, bool IsRVReady) : IWindowParam;

public readonly record struct TimerCompletedDailyLoginParamMsg(DailyLoginParam DailyLoginParam, bool IsRVAvailable, bool IsRVBonus)
    : IMessage;

public readonly record struct OpenDailyLoginWindowMsg : IMessage;

/// <summary>The classic calendar has shown its last reward and asks what to show now.</summary>
public readonly record struct RestartDailyLoginMsg : IMessage;

public readonly record struct RestartDailyLoginParamMsg(DailyLoginParam DailyLoginParam) : IMessage;

/// <summary>The player wants to claim the day with a video.</summary>
public readonly record struct ClaimDailyLoginRVMsg : IMessage;

public readonly record struct AdResultDailyLoginMsg(bool IsSuccess) : IMessage;

/// <summary>The video that the calendar was waiting for is ready.</summary>
public readonly record struct ActivateRVButtonDailyLoginMsg : IMessage;

public readonly record struct DailyLoginAnalyticsMsg(int Day, bool IsRV, bool IsRVShown) : IMessage;

public readonly record struct DailyLoginPanelClosed : IMessage;

public readonly record struct DailyLoginShowNextPanelMsg : IMessage;
