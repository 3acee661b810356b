using System.Text.Json;
using Newtonsoft.Json;
using Verdimere.Online;

namespace Verdimere.Offline;

/// <summary>Which object a read asks for. No user means the server's own objects.</summary>
internal sealed record StorageObjectId(string? Collection, string? Key, string? UserId);

internal sealed record StorageRead([property: JsonRequired] IReadOnlyList<StorageObjectId> ObjectIds);

/// <summary>One object of a write. A version of "*" writes it only when there is none yet.</summary>
internal sealed record StorageWriteObject(
    string? Collection,
    string? Key,
    string? Value,
    string? Version = null,
    int? PermissionRead = null,
    int? PermissionWrite = null);

internal sealed record StorageWrite([property: JsonRequired] IReadOnlyList<StorageWriteObject> Objects);

/// <summary>
/// The stand-in server's storage, under a real server's rules: a player writes only its own objects, reads its own unless they are
/// closed to it, and another's only when they are public. A write is taken whole or refused whole.
/// </summary>
internal static class StorageDesk
{
    private const int OwnerRead = 1;
    private const int PublicRead = 2;
    private const int OwnerWrite = 1;
    private const string OnlyWhenAbsent = "*";
    private const int DeepestValue = 10_000;

    public static object Read(Account reader, IReadOnlyList<Account> accounts, StorageRead request)
    {
        if (request.ObjectIds.Any(id => id.Collection is null or "" || (id.UserId is { Length: > 0 } user && !Guid.TryParse(user, out _))))
        {
            throw Refusal("Invalid collection or user ID.");
        }

        var found = request.ObjectIds
            .Select(id => (Owner: accounts.FirstOrDefault(account => account.Id == id.UserId), Id: id))
            .Select(pair => (pair.Owner, Entry: pair.Owner?.Find(pair.Id.Collection ?? "", pair.Id.Key ?? "")))
            .Where(pair => pair.Entry is { } entry && CanRead(reader, pair.Owner!, entry))
            .Select(pair => Describe(pair.Owner!, pair.Entry!))
            .ToList();

        // A real server leaves an empty list out of its answer.
        return found.Count > 0 ? new { Objects = found } : new { };
    }

    public static object Write(Account account, StorageWrite request)
    {
        if (request.Objects.Count == 0)
        {
            throw Refusal("There are no objects to write.");
        }

        var entries = request.Objects.Select(entry => Checked(account, entry)).ToList();
        return new { Acks = entries.Select(entry => Put(account, entry)).Select(stored => Ack(account, stored)).ToList() };
    }

    public static StorageEntry Put(Account account, StorageEntry entry)
    {
        var stored = entry with { Version = WebToken.Digest(entry.Value) };
        account.Storage.RemoveAll(old => old.Collection == entry.Collection && old.Key == entry.Key);
        account.Storage.Add(stored);
        return stored;
    }

    private static bool CanRead(Account reader, Account owner, StorageEntry entry) =>
        (entry.PermissionRead ?? OwnerRead) is var permission && (permission == PublicRead || (permission == OwnerRead && owner == reader));

    private static object Describe(Account owner, StorageEntry entry) => new
    {
        entry.Collection,
        entry.Key,
        UserId = owner.Id,
        entry.Value,
        entry.Version,
        PermissionRead = entry.PermissionRead ?? OwnerRead,
        PermissionWrite = entry.PermissionWrite ?? OwnerWrite,
    };

    private static object Ack(Account owner, StorageEntry entry) => new { entry.Collection, entry.Key, entry.Version, UserId = owner.Id };

    private static StorageEntry Checked(Account account, StorageWriteObject entry)
    {
        if (entry is not { Collection.Length: > 0, Key.Length: > 0, Value.Length: > 0 })
        {
            throw Refusal("Invalid collection, key or value.");
        }

        if (!IsObject(entry.Value))
        {
            throw Refusal("Value must be a JSON object.");
        }

        if (entry.PermissionRead is < 0 or > PublicRead || entry.PermissionWrite is < 0 or > OwnerWrite)
        {
            throw Refusal("Invalid read or write permission.");
        }

        var stored = account.Find(entry.Collection, entry.Key);
        if (stored is { PermissionWrite: 0 })
        {
            throw Refusal("Storage write rejected - permission denied.");
        }

        if (entry.Version is { Length: > 0 } version && (version == OnlyWhenAbsent ? stored is not null : version != stored?.Version))
        {
            throw Refusal("Storage write rejected - version check failed.");
        }

        return new(entry.Collection, entry.Key, entry.Value, PermissionRead: entry.PermissionRead, PermissionWrite: entry.PermissionWrite);
    }

    // A real server reads values as strict JSON: no comments, trailing commas, unquoted names or NaN.
    private static bool IsObject(string value)
    {
        try
        {
            using var document = JsonDocument.Parse(value, new JsonDocumentOptions { MaxDepth = DeepestValue });
            return document.RootElement.ValueKind == JsonValueKind.Object;
        }
        catch (System.Text.Json.JsonException)
        {
            return false;
        }
    }

    private static ServerRefusal Refusal(string message) => new(ServerStatus.InvalidArgument, message);
}
