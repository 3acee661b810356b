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

    /// <summary>Never one: a reminder that is not shown cannot be clicked.</summary>
    public LocalNotification? OpenedFrom => null;

    public void RegisterChannel(NotificationChannel channel) => _channels[channel.Id] = channel;

    public void Send(LocalNotification notification)
    {
        if (_channels.ContainsKey(notification.ChannelId))
        {
            _scheduled[notification.Id] = notification;
            WriteList();
        }
    }

    public void Cancel(int id)
    {
        if (_scheduled.Remove(id))
        {
            WriteList();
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

    private void WriteList() =>
        BestEffort.Write("list of reminders", () => files.WritePrivately(FilePath, JsonHelper.SerializeObject(_scheduled, Readable)));
}
