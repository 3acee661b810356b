using Newtonsoft.Json;
using Verdimere.Online;

namespace Verdimere.Offline;

internal sealed record StorageRead([property: JsonRequired] IReadOnlyList<StorageEntry> ObjectIds);

internal sealed record StorageWrite([property: JsonRequired] IReadOnlyList<StorageEntry> Objects);

/// <summary>The stand-in server's storage. A session reaches only its own account's objects.</summary>
internal static class StorageDesk
{
    public static object Read(Account account, StorageRead request) =>
        new { Objects = request.ObjectIds.Select(id => account.Find(id.Collection, id.Key)).OfType<StorageEntry>() };

    public static object Write(Account account, StorageWrite request)
    {
        var conditional = request.Objects.Where(entry => entry.Version is { Length: > 0 });
        if (conditional.Any(entry => entry.Version != account.Find(entry.Collection, entry.Key)?.Version))
        {
            throw new ServerRefusal(ServerStatus.InvalidArgument, "Storage write rejected - version check failed.");
        }

        return new { Acks = request.Objects.Select(entry => Put(account, entry)).ToList() };
    }

    public static StorageEntry Put(Account account, StorageEntry entry)
    {
        var stored = entry with { Version = WebToken.Digest(entry.Value ?? "") };
        account.Storage.RemoveAll(old => old.Collection == entry.Collection && old.Key == entry.Key);
        account.Storage.Add(stored);
        return stored;
    }
}
