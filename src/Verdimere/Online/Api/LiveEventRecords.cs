using Newtonsoft.Json;

namespace Verdimere.Online;

public enum ApiFeatureState
{
    DISABLED,
    CONTROL_TRACKING,
    ENABLED,
}

public enum ApiPlayerState
{
    NOT_JOINED,
    JOINED,
    COMPLETED,
}

public enum ApiRoundState
{
    STARTING_SOON,
    RUNNING,
    FINISHED,
}

/// <summary>One round of a live event; its times count from the answer.</summary>
public sealed record ApiRoundData(
    string? RoundId = null,
    long SecondsUntilStart = 0,
    long SecondsUntilEnd = 0,
    ApiRoundState RoundState = default,
    ApiPlayerState PlayerState = default);

/// <summary>Whether a live event runs for this player, and in which round.</summary>
public sealed record ApiFeatureData(ApiFeatureState FeatureState, ApiRoundData RoundData)
{
    [JsonIgnore]
    public bool IsEnabled => FeatureState == ApiFeatureState.ENABLED;
}

public sealed record ApiCratesAndKeysData(string? RewardCrateId);

public sealed record ApiSeasonPassData(string? SeasonId);

public sealed record ApiTimedQuestsData(string? QuestId, string? RewardId);

/// <summary>What the answers of all live events share: the state of this round and of the next.</summary>
public abstract record ApiLiveEventResponse([property: JsonRequired] ApiFeatureData FeatureData, ApiFeatureData? FeatureDataNext)
{
    public DateTime RoundEnd(DateTime now) => now.AddSeconds(FeatureData.RoundData.SecondsUntilEnd);

    /// <summary>When the next round begins; the largest date when none is announced.</summary>
    public DateTime NextRoundStart(DateTime now) =>
        FeatureDataNext is { IsEnabled: true } ? now.AddSeconds(FeatureDataNext.RoundData.SecondsUntilStart) : DateTime.MaxValue;
}

public sealed record ApiCratesAndKeysResponse(
    ApiFeatureData FeatureData,
    ApiFeatureData? FeatureDataNext,
    ApiCratesAndKeysData CratesAndKeysData,
    ApiCratesAndKeysData? CratesAndKeysDataNext = null) : ApiLiveEventResponse(FeatureData, FeatureDataNext);

public sealed record ApiSeasonPassResponse(
    ApiFeatureData FeatureData,
    ApiFeatureData? FeatureDataNext,
    ApiSeasonPassData SeasonPassData,
    ApiSeasonPassData? SeasonPassDataNext = null) : ApiLiveEventResponse(FeatureData, FeatureDataNext);

public sealed record ApiTimedQuestsResponse(
    ApiFeatureData FeatureData,
    ApiFeatureData? FeatureDataNext,
    ApiTimedQuestsData TimedQuestsData,
    ApiTimedQuestsData? TimedQuestsDataNext = null) : ApiLiveEventResponse(FeatureData, FeatureDataNext);
