namespace Verdimere.Online;

/// <summary>A kind of reminder that the system lets the player mute by itself.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, int Importance);

/// <summary>A reminder as the system is to show it.</summary>
public sealed record LocalNotification(int Id, string ChannelId, string Title, string Text, DateTimeOffset FireTime)
{
    public string SmallIcon { get; init; } = "notification";

    public string Color { get; init; } = "#33D072";
}

/// <summary>The system's reminders. It keeps their schedule outside the game, and its refusals go unnoticed.</summary>
public interface INotificationService
{
    void RegisterChannel(NotificationChannel channel);

    /// <summary>Replaces a reminder of the same id.</summary>
    void Send(LocalNotification notification);

    /// <summary>Those scheduled and those on show.</summary>
    void CancelAll();

    void Cancel(int id);

    /// <summary>The reminder that the player opened the game from, if any.</summary>
    LocalNotification? OpenedFrom { get; }
}
