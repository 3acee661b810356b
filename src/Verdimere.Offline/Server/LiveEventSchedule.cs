using Verdimere.Online;

namespace Verdimere.Offline;

/// <summary>
/// What the stand-in server says of each live event at a given time. The rounds follow each other without a gap and are worked
/// out from the date alone, so their ids outlast restarts: a season runs from its day in the calendar until the next season's,
/// the other events take turns of a fixed length. A test may put any answer in their place.
/// </summary>
public sealed class LiveEventSchedule
{
    private static readonly DateTimeOffset Epoch = new(2024, 1, 1, 0, 0, 0, TimeSpan.Zero);
    private static readonly ApiFeatureData Off = new(ApiFeatureState.DISABLED, new ApiRoundData());

    public LiveEventSchedule(LiveEventCalendar calendar)
    {
        SeasonPass = now =>
        {
            var (round, seasons) = (Round.OfTheYear(now, "season", calendar.Seasons), calendar.Seasons);
            return new(round.Running, round.Next, new(round.Pick(seasons).SeasonId), new(round.Pick(seasons, ahead: 1).SeasonId));
        };
        CratesAndKeys = now =>
        {
            var (round, rewards) = (Round.At(now, "cnk", days: 7), calendar.CrateAndKeyRewards);
            return new(round.Running, round.Next, new(round.Pick(rewards)), new(round.Pick(rewards, ahead: 1)));
        };
        TimedQuests = now =>
        {
            var round = Round.At(now, "tlq", days: 2);
            var (quest, next) = (round.Pick(calendar.TimedQuests), round.Pick(calendar.TimedQuests, ahead: 1));
            return new(round.Running, round.Next, new(quest.QuestId, quest.RewardId), new(next.QuestId, next.RewardId));
        };
    }

    public Func<DateTimeOffset, ApiSeasonPassResponse> SeasonPass { get; set; }

    public Func<DateTimeOffset, ApiCratesAndKeysResponse> CratesAndKeys { get; set; }

    public Func<DateTimeOffset, ApiTimedQuestsResponse> TimedQuests { get; set; }

    /// <summary>From now on, answers that these events do not run.</summary>
    public void Disable(LiveEvents events)
    {
        SeasonPass = events.HasFlag(LiveEvents.Season) ? _ => new(Off, Off, new("")) : SeasonPass;
        CratesAndKeys = events.HasFlag(LiveEvents.CrateAndKey) ? _ => new(Off, Off, new("")) : CratesAndKeys;
        TimedQuests = events.HasFlag(LiveEvents.TimedQuests) ? _ => new(Off, Off, new("", "")) : TimedQuests;
    }

    private readonly record struct Round(string Kind, long Number, long SecondsLeft, long Length)
    {
        public ApiFeatureData Running => new(ApiFeatureState.ENABLED, new(Id(Number), 0, SecondsLeft, ApiRoundState.RUNNING));

        public ApiFeatureData Next => new(ApiFeatureState.ENABLED, new(Id(Number + 1), SecondsLeft, SecondsLeft + Length));

        public static Round At(DateTimeOffset now, string kind, int days)
        {
            var (seconds, length) = (now.ToUnixTimeSeconds() - Epoch.ToUnixTimeSeconds(), days * TimeSpan.SecondsPerDay);
            var gone = Modulo(seconds, length);
            return new Round(kind, (seconds - gone) / length, length - gone, length);
        }

        /// <summary>
        /// The round of the season that began last, numbered so that each season's rounds are that season's in turn; the
        /// seasons are in the order of the year.
        /// </summary>
        public static Round OfTheYear(DateTimeOffset now, string kind, CalendarSeason[] seasons)
        {
            var seconds = now.ToUnixTimeSeconds();
            var beginnings = Enumerable.Range(now.UtcDateTime.Year - 1, 4)
                .SelectMany(year => seasons.Index().Select(season => (Number: (long)year * seasons.Length + season.Index,
                    Start: season.Item.BeginsIn(year).ToUnixTimeSeconds())))
                .ToList();
            var current = beginnings.FindLastIndex(round => round.Start <= seconds);
            var (next, afterNext) = (beginnings[current + 1], beginnings[current + 2]);
            return new Round(kind, beginnings[current].Number, next.Start - seconds, afterNext.Start - next.Start);
        }

        public T Pick<T>(T[] inTurn, int ahead = 0) => inTurn[Modulo(Number + ahead, inTurn.Length)];

        private static long Modulo(long value, long divisor) => (value % divisor + divisor) % divisor;

        private string Id(long number) => FormattableString.Invariant($"{Kind}_{number}");
    }
}
