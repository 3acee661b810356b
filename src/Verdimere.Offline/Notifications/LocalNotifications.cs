using Newtonsoft.Json;
using Verdimere.Online;

namespace Verdimere.Offline;

/// <summary>The stand-in for the system's reminders: it shows none, and keeps their list in a file that a tester can read.</summary>
public sealed class LocalNotifications(IFileSystem files, string dataFolder) : INotificationService
{
    private static readonly JsonSerializerSettings Readable = new() { Formatting = Formatting.Indented };

    private readonly Dictionary<string, NotificationChannel> _channels = [];
    private readonly SortedDictionary<int, LocalNotification> _scheduled = [];

    public string FilePath { get; } = Path.Combine(dataFolder, OfflineWorld.FolderName, "notifications.json");

    public IReadOnlyDictionary<int, LocalNotification> Scheduled => _scheduled;

    public void RegisterChannel(NotificationChannel channel) => _channels[channel.Id] = channel;

    public void Send(LocalNotification notification)
    {
        if (_channels.ContainsKey(notification.ChannelId))
        {
            _scheduled[notification.Id] = notification;
            BestEffort.Write("list of reminders", () => files.WritePrivately(FilePath, JsonHelper.SerializeObject(_scheduled, Readable)));
        }
    }

    public void CancelAll()
    {
        _scheduled.Clear();
        if (files.FileExists(FilePath))
        {
            BestEffort.Write("list of reminders", () => files.Delete(FilePath));
        }
    }
}
