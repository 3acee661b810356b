using Verdimere.Online;

namespace Verdimere.Offline;

/// <summary>One object in an account's storage.</summary>
public sealed record StorageEntry(string Collection, string Key, string Value, string? Version = null);

/// <summary>All that the stand-in server keeps of one player.</summary>
public sealed record Account(string Id)
{
    /// <summary>The digests of the device ids and social logins that open this account.</summary>
    public HashSet<string> Logins { get; } = [];

    public HashSet<string> PublisherIds { get; } = [];

    public List<OvGift> Gifts { get; } = [];

    public List<StorageEntry> Storage { get; } = [];

    public StorageEntry? Find(string collection, string key) => Storage.Find(entry => entry.Collection == collection && entry.Key == key);
}
