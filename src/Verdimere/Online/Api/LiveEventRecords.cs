/*
 * Describes the server's answers about the live events. The three responses share a base with the
 * state of this round and the next, and add the data of their own event for both. Times arrive as
 * seconds counted from the answer, and the base turns them into dates from a moment that the
 * caller supplies.
 */
using Newtonsoft.Json;

namespace Verdimere.Online;

/// <summary>
/// ApiJson reads these by name, so renaming a member breaks the match with the server's text.
/// </summary>
public enum ApiFeatureState
{
    DISABLED,
    CONTROL_TRACKING,
    ENABLED,
}

/// <summary>
/// The first member is the default, so a round without a player state reads as NOT_JOINED.
/// </summary>
public enum ApiPlayerState
{
    NOT_JOINED,
    JOINED,
    COMPLETED,
}

/// <summary>
/// A round without a state reads as STARTING_SOON, the first member.
/// </summary>
public enum ApiRoundState
{
    STARTING_SOON,
    RUNNING,
    FINISHED,
}

/// <summary>One round of a live event; its times count from the answer.</summary>
public sealed record ApiRoundData(
    [property: JsonProperty("round_id")] string? RoundId = null,
    [property: JsonProperty("seconds_until_start")] long SecondsUntilStart = 0,
    [property: JsonProperty("seconds_until_end")] long SecondsUntilEnd = 0,
    [property: JsonProperty("round_state")] ApiRoundState RoundState = default,
    [property: JsonProperty("player_state")] ApiPlayerState PlayerState = default);

/// <summary>Whether a live event runs for this player, and in which round.</summary>
public sealed record ApiFeatureData(
    [property: JsonProperty("feature_state")] ApiFeatureState FeatureState,
    [property: JsonProperty("round_data")] ApiRoundData RoundData)
{
    /// <summary>
    /// Computed from the state, so it is kept out of the JSON. CONTROL_TRACKING does not count as
    /// enabled.
    /// </summary>
    [JsonIgnore]
    public bool IsEnabled => FeatureState == ApiFeatureState.ENABLED;
}

public sealed record ApiCratesAndKeysData([property: JsonProperty("reward_crate_id")] string? RewardCrateId);

public sealed record ApiSeasonPassData([property: JsonProperty("season_id")] string? SeasonId);

public sealed record ApiTimedQuestsData(
    [property: JsonProperty("quest_id")] string? QuestId,
    [property: JsonProperty("reward_id")] string? RewardId);

/// <summary>What the answers of all live events share: the state of this round and of the next.</summary>
public abstract record ApiLiveEventResponse(
    [property: JsonRequired, JsonProperty("feature_data")] ApiFeatureData FeatureData,
    [property: JsonProperty("feature_data_next")] ApiFeatureData? FeatureDataNext)
{
    /// <summary>
    /// Pass the time at which the answer came: at 12:00:00 with 90 seconds left the round ends at
    /// 12:01:30, and a later moment would push the end back. The feature data is required, so an
    /// answer without it already fails while being read.
    /// </summary>
    public DateTime RoundEnd(DateTime now) => now.AddSeconds(FeatureData.RoundData.SecondsUntilEnd);

    /// <summary>When the next round begins; the largest date when none is announced.</summary>
    public DateTime NextRoundStart(DateTime now) =>
        FeatureDataNext is { IsEnabled: true } ? now.AddSeconds(FeatureDataNext.RoundData.SecondsUntilStart) : DateTime.MaxValue;
}

/// <summary>
/// FeatureData and FeatureDataNext reuse the inherited properties, so the base's JSON names and its
/// required mark apply here too. The data of the next round is null when the answer leaves it out.
/// </summary>
public sealed record ApiCratesAndKeysResponse(
    ApiFeatureData FeatureData,
    ApiFeatureData? FeatureDataNext,
    [property: JsonProperty("crates_and_keys_data")] ApiCratesAndKeysData CratesAndKeysData,
    [property: JsonProperty("crates_and_keys_data_next")] ApiCratesAndKeysData? CratesAndKeysDataNext = null) : ApiLiveEventResponse(FeatureData, FeatureDataNext);

/// <summary>
/// Takes its feature data from the base in the same way; what it adds is the season's id, for this
/// round and optionally the next.
/// </summary>
public sealed record ApiSeasonPassResponse(
    ApiFeatureData FeatureData,
    ApiFeatureData? FeatureDataNext,
    [property: JsonProperty("season_pass_data")] ApiSeasonPassData SeasonPassData,
    [property: JsonProperty("season_pass_data_next")] ApiSeasonPassData? SeasonPassDataNext = null) : ApiLiveEventResponse(FeatureData, FeatureDataNext);

/// <summary>
/// The quest and its reward travel together as a pair of ids, one pair for each round described.
/// </summary>
public sealed record ApiTimedQuestsResponse(
    ApiFeatureData FeatureData,
    ApiFeatureData? FeatureDataNext,
    [property: JsonProperty("timed_quests_data")] ApiTimedQuestsData TimedQuestsData,
    [property: JsonProperty("timed_quests_data_next")] ApiTimedQuestsData? TimedQuestsDataNext = null) : ApiLiveEventResponse(FeatureData, FeatureDataNext);
