namespace Verdimere.Online;

/// <summary>Registers a channel for reminders.</summary>
public readonly record struct SetNotificationChannelMsg(string Id, string Name) : IMessage;

/// <summary>Schedules one reminder.</summary>
public readonly record struct SetNotificationMsg(
    string ChannelId,
    int NotificationTypeId,
    string Title,
    string Message,
    float TimeInMinutes) : IMessage;

/// <summary>The player is leaving and allows reminders: the live events may schedule theirs.</summary>
public readonly record struct HandleNotificationMsg : IMessage;

/// <summary>Schedules a tester's sample reminder.</summary>
public readonly record struct InvokeLocalNotification : IMessage;

/// <summary>The player has come back by way of a reminder.</summary>
public readonly record struct OpenedFromNotificationMsg : IMessage;
