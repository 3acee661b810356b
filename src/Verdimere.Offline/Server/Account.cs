using Verdimere.Online;

namespace Verdimere.Offline;

/// <summary>One object in an account's storage. A missing permission is the default one: the owner reads and writes.</summary>
public sealed record StorageEntry(
    string Collection,
    string Key,
    string Value,
    string? Version = null,
    int? PermissionRead = null,
    int? PermissionWrite = null);

/// <summary>All that the stand-in server keeps of one player.</summary>
public sealed record Account(string Id)
{
    /// <summary>The digests of the device ids and social logins that open this account.</summary>
    public HashSet<string> Logins { get; } = [];

    /// <summary>The one social login of each kind, by the provider's name: a second one of a kind takes the first one's place.</summary>
    public Dictionary<string, string> Social { get; } = [];

    public HashSet<string> PublisherIds { get; } = [];

    public List<OvGift> Gifts { get; } = [];

    public List<StorageEntry> Storage { get; } = [];

    public StorageEntry? Find(string collection, string key) => Storage.Find(entry => entry.Collection == collection && entry.Key == key);
}
