using Nakama;

namespace Verdimere.Online;

/// <summary>Reads and writes the player's objects on the server. Each object has one write under way and at most one waiting.</summary>
public sealed class NakamaStorageService(NakamaServer server)
{
    private const float ResponseTimeoutSeconds = 10;

    /// <summary>The version that writes an object only when there is none yet.</summary>
    private const string OnlyWhenAbsent = "*";

    private readonly Dictionary<(string Collection, string Key), PendingWrite> _waiting = [];
    private readonly HashSet<(string Collection, string Key)> _inFlight = [];

    /// <summary>Reads with the given session, or else the current one. It never throws.</summary>
    public async Task<StoredObject> ReadStateObject(StorageObjectId objectId, ISession? session = null)
    {
        try
        {
            var answer = await server.Client.ReadStorageObjectsAsync(session ?? await server.GetSessionAsync(), [objectId]);
            if (answer.Objects.FirstOrDefault() is not { } found)
            {
                return StoredObject.Absent;
            }

            NakamaLog.LogInfo($"Recieved: {found.Value}");
            return new StoredObject(found.Value ?? "", found.Version ?? "");
        }
        catch (Exception exception)
        {
            NakamaLog.LogError($"Failed to read object. {objectId} Reason: {exception.Message}");
            if (exception is ApiResponseException refusal)
            {
                NakamaLog.LogError($"error code: {refusal.GrpcStatusCode}");
                server.HandleException(refusal);
            }

            return StoredObject.Unreadable;
        }
    }

    /// <summary>Calls back with the new version, or with what is stored when the object's version is not the stored one.</summary>
    public void WriteStateObject(
        WriteStorageObject obj,
        Action<string>? onComplete = null,
        Action<StoredObject>? onVersionMismatch = null) =>
        Write(new PendingWrite(obj, onComplete, onVersionMismatch));

    internal void OnNakamaStarted() =>
        server.IsUserAuthenticated.Where(authenticated => authenticated).Subscribe(_ => StartPendingRequests());

    private void StartPendingRequests()
    {
        var writes = _waiting.Values.ToList();
        _waiting.Clear();
        _inFlight.Clear();
        writes.ForEach(Write);
    }

    private void Write(PendingWrite write)
    {
        if (server.IsUserAuthenticated.CurrentValue && _inFlight.Add(write.Key))
        {
            WriteAsync(write).Forget();
        }
        else
        {
            _waiting[write.Key] = write;
        }
    }

    private async Task WriteAsync(PendingWrite write)
    {
        string version;
        try
        {
            using var timeout = Web.Timeout(ResponseTimeoutSeconds);
            var session = await server.GetSessionAsync();
            version =
                (await server.Client.WriteStorageObjectsAsync(session, [write.Object], canceller: timeout.Token)).Acks.First().Version;
        }
        catch (Exception exception)
        {
            await OnWriteFailedAsync(write, exception);
            return;
        }

        NakamaLog.LogInfo($"Saved: {version}");
        try
        {
            write.OnComplete?.Invoke(version);
        }
        finally
        {
            WriteResponseReceived(write.Key, version);
        }
    }

    private void WriteResponseReceived((string Collection, string Key) key, string version)
    {
        _inFlight.Remove(key);
        if (_waiting.Remove(key, out var next))
        {
            next.Object.Version = version;
            Write(next);
        }
    }

    // The write's mark stays while the stored object is read, so that writes asked for meanwhile wait, each replacing the one
    // before, and only the newest follows: one sent at once would be written over by the older one that had waited.
    private async Task OnWriteFailedAsync(PendingWrite write, Exception exception)
    {
        var stored = await IsVersionMismatchAsync(write, exception);

        // A newer write of the same object that waited behind this one goes on.
        _inFlight.Remove(write.Key);
        if (_waiting.Remove(write.Key, out var newer))
        {
            Write(newer);
        }

        if (exception is not ApiResponseException refusal)
        {
            NakamaLog.LogError($"Failed to write. {exception.Message}");
            return;
        }

        if (stored is { } found)
        {
            write.OnVersionMismatch?.Invoke(found);
        }
        else
        {
            NakamaLog.LogError($"Failed to write. {refusal}");
        }

        server.HandleException(refusal);
    }

    // A server refuses a stale version as an invalid argument, as it does a value that is not an object, so the stored version
    // tells the two apart.
    private async Task<StoredObject?> IsVersionMismatchAsync(PendingWrite write, Exception exception)
    {
        if (write.Object.Version is not { Length: > 0 } version
            || exception is not ApiResponseException { GrpcStatusCode: ServerStatus.InvalidArgument })
        {
            return null;
        }

        var stored = await ReadStateObject(new() { Collection = write.Object.Collection, Key = write.Object.Key, UserId = server.UserId });
        var conflicts = version == OnlyWhenAbsent ? stored.Version.Length > 0 : stored.Version != version;
        return !stored.Failed && conflicts ? stored : null;
    }

    private sealed record PendingWrite(WriteStorageObject Object, Action<string>? OnComplete, Action<StoredObject>? OnVersionMismatch)
    {
        public (string Collection, string Key) Key => (Object.Collection, Object.Key);
    }
}
