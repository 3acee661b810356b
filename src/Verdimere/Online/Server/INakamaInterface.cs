namespace Verdimere.Online;

/// <summary>The game's one way to the game server. A live-event fetch calls back with true and the answer, or false and null.</summary>
public interface INakamaInterface
{
    string CollectionName { get; }

    string ServerDataKey { get; }

    string PlayerDataKey { get; }

    EnvironmentType Environment { get; }

    /// <summary>Whether this run was started by a tester's link.</summary>
    bool IsDebug { get; }

    /// <summary>The variant of the sheets that the tester's link asked for.</summary>
    string? ConfigsVariant { get; }

    NakamaServer Server { get; }

    NakamaStorageService Storage { get; }

    /// <summary>Empty without a session.</summary>
    string UserId { get; }

    void StartServer(EnvironmentType current, bool debug, string? configsVariant);

    void GetCrateAndKeyEvent(Action<bool, ApiCratesAndKeysResponse?> callback);

    void GetSeasonalPassEvent(Action<bool, ApiSeasonPassResponse?> callback);

    void GetTimeLimitedQuests(Action<bool, ApiTimedQuestsResponse?> callback);
}
