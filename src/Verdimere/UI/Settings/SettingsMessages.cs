namespace Verdimere.UI;

/// <summary>Asks whether notifications are on.</summary>
public readonly record struct GetNotificationsStateMsg : IMessage;

/// <summary>Flips the notification switch.</summary>
public readonly record struct NotificationStateChangeRequestMsg : IMessage;

/// <summary>Says whether notifications are on.</summary>
public readonly record struct NotificationsStateChangedMsg(bool State) : IMessage;

/// <summary>Notifications are barred by the system, and the player is to be told how to allow them.</summary>
public readonly record struct ShowNotificationGuideMsg : IMessage;
