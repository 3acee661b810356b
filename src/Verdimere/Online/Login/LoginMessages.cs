namespace Verdimere.Online;

/// <summary>The server's copy of the player has been read, or waited for long enough: the login may go on.</summary>
public readonly record struct ShowLoginVariantsMsg : IMessage;

/// <summary>The login is complete and the player may be loaded. A user id, when not empty, is the one to adopt.</summary>
public readonly record struct InitializationCompleteMsg(
    string RawPlayerData, string NakamaUID, IReadOnlyList<PersistentDataRaw> RawData) : IMessage
{
    /// <summary>A guest goes on with nothing from the server.</summary>
    public static InitializationCompleteMsg Guest => new("", "", []);
}

/// <summary>The player has tried the Facebook login.</summary>
public readonly record struct FBEvent(bool Login) : IMessage;
