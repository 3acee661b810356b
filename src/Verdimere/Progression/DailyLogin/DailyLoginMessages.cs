namespace Verdimere.Progress;

/// <summary>The next daily bonus has come due.</summary>
public readonly record struct TimerCompletedDailyLoginMsg(int Id = 0) : IMessage, IIdentity;

/// <summary>The day's bonus is claimed, with or without the video.</summary>
public readonly record struct FinishDailyLoginMsg(bool IsRV, bool IsRvShown) : IMessage;
