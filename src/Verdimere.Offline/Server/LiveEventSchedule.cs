using Verdimere.Online;

namespace Verdimere.Offline;

/// <summary>What the stand-in server says of each live event at a given time. Unless told otherwise, none runs.</summary>
public sealed class LiveEventSchedule
{
    private static readonly ApiFeatureData Off = new(ApiFeatureState.DISABLED, new ApiRoundData());

    public Func<DateTimeOffset, ApiSeasonPassResponse> SeasonPass { get; set; } = _ => new(Off, Off, new(""));

    public Func<DateTimeOffset, ApiCratesAndKeysResponse> CratesAndKeys { get; set; } = _ => new(Off, Off, new(""));

    public Func<DateTimeOffset, ApiTimedQuestsResponse> TimedQuests { get; set; } = _ => new(Off, Off, new("", ""));
}
