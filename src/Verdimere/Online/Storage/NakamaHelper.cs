using Nakama;

namespace Verdimere.Online;

/// <summary>Reads the server's copy of a player's data.</summary>
public static class NakamaHelper
{
    /// <summary>Reads the given session's player, or else the current one.</summary>
    public static Task<StoredObject> ReadStateObject(this INakamaInterface nakama, ISession? session = null) =>
        nakama.Storage.ReadStateObject(
            new() { Collection = nakama.CollectionName, Key = nakama.PlayerDataKey, UserId = session?.UserId ?? nakama.UserId },
            session);
}
