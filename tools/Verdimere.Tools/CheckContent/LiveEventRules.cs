/*
 * Loads the live event calendar from the content folder and compares it with the sheets. Seasons,
 * timed quests and crates named in the calendar must exist, seasons and quests must change from
 * one round to the next, and the order odds must be percents. The calendar is also turned into a
 * LiveEventSchedule, which tells CheckWagons which season runs at a given moment, so that the
 * dates and texts of the limited offers can be held against it.
 */
using Verdimere.Offline;
using Verdimere.Progress;
using Verdimere.Recipes;
using Verdimere.Shop;

namespace Verdimere.Tools;

/// <summary>
/// The local server's calendar names only what the game has, and what every player in a season can take part in; and each wagon
/// speaks of the season that the server runs while it stands.
/// </summary>
public sealed class LiveEventRules : IContentRules
{
    private const string Calendar = LiveEventCalendar.FileName;

    public void Check(ContentCheck content)
    {
        var calendar = LiveEventCalendar.Load(ContentFolder.Path);
        CheckSeasons(content, calendar.Seasons);
        // The last round is followed by the first, so that pair is compared too: a, b, a fails
        // because a would follow a, while a, b passes. A list with fewer than two ids fails as
        // well.
        RequireTurns(content, nameof(calendar.TimedQuests), [.. calendar.TimedQuests.Select(round => round.QuestId)]);
        content.Require(calendar.CrateAndKeyRewards.Length > 0, Calendar, nameof(calendar.CrateAndKeyRewards), "is empty");
        foreach (var id in calendar.Seasons.Select(season => season.SeasonId))
        {
            var season = content.Sheet<SeasonPassPlantsConfig>().SeasonPassPlants.FindByTypeId(id);
            content.Require(season is not null, Calendar, id, "is no season");
        }

        // Rewards of the timed quests and of the crate and key event go through the same test,
        // since both must name a crate that has a row and a name text.
        foreach (var id in calendar.TimedQuests.Select(round => round.RewardId).Concat(calendar.CrateAndKeyRewards))
        {
            content.Require(content.Sheet<CratesConfig>().Crates.FindByTypeId(id) is not null, Calendar, id, "is no crate");
            content.RequireText(Calendar, id, $"crate_name_{id}");
        }

        Array.ForEach(calendar.TimedQuests, round => CheckQuest(content, round.QuestId));
        CheckWagons(content, new LiveEventSchedule(calendar));
        RequirePercents(content, nameof(ConstantsConfig.CNK_CRATE_ORDER_ODDS), content.Constants.CNK_CRATE_ORDER_ODDS);
        RequirePercents(content, nameof(ConstantsConfig.CNK_KEY_ORDER_ODDS), content.Constants.CNK_KEY_ORDER_ODDS);
    }

    // The same season twice in a row would never end, and the same quest would be added twice.
    private static void RequireTurns(ContentCheck content, string field, string[] ids) => content.Require(
        ids.Length > 1 && ids.Index().All(id => id.Item != ids[(id.Index + 1) % ids.Length]), Calendar, field, "must change every round");

    // A day that not every year has would leave the season out in some years; seasons out of the year's order would run backwards.
    private static void CheckSeasons(ContentCheck content, CalendarSeason[] seasons)
    {
        foreach (var season in seasons.Where(season => !season.IsEveryYear))
        {
            content.Report(Calendar, season.SeasonId, $"begins on {season.Month}-{season.Day}, which is no day of every year");
        }

        // The order is compared only once each season has a day that exists in every year;
        // otherwise the report above comes first and the order waits until that is put right.
        if (seasons.All(season => season.IsEveryYear))
        {
            var days = seasons.Select(season => season.DayOfYear).ToList();
            // Each day is paired with the next, and equal days fail too: 10, 80, 80 breaks at the
            // second pair. An empty list passes here but is caught by RequireTurns below.
            content.Require(days.Zip(days.Skip(1)).All(pair => pair.First < pair.Second), Calendar, nameof(LiveEventCalendar.Seasons),
                "must be in the order of the year, on different days");
        }

        RequireTurns(content, nameof(LiveEventCalendar.Seasons), [.. seasons.Select(season => season.SeasonId)]);
    }

    /// <summary>
    /// An empty list is refused as well, since All would be true for it.
    /// </summary>
    private static void RequirePercents(ContentCheck content, string field, IReadOnlyList<int> odds) =>
        content.Require(odds.Count > 0 && odds.All(percent => percent is >= 0 and <= 100), content.Constants, field, "must list percents");

    private static void CheckWagons(ContentCheck content, LiveEventSchedule schedule)
    {
        foreach (var offer in content.Sheet<TimeLimitedOffersConfig>().TimeLimitedOffers)
        {
            var season = SeasonAt(offer.StartDateTime);
            // The season is looked up at both ends of the offer. When they differ, the texts are
            // not tested, because no one season could be right for the whole offer.
            if (SeasonAt(offer.EndDateTime) != season)
            {
                content.Report(offer, nameof(offer.EndDateTime), $"outlasts the {season} that runs at its start");
                continue;
            }

            var other = $"belongs to another season than the {season} that runs then";
            content.Require(offer.TitleKey == $"tlo_{season}_title", offer, nameof(offer.TitleKey), other);
            content.Require(offer.DescKey == $"tlo_{season}_text", offer, nameof(offer.DescKey), other);
        }

        // The sheet holds its times as Unix seconds. The answer is null when the schedule has no
        // season data for that moment, and two nulls count as the same season.
        string? SeasonAt(int seconds) => schedule.SeasonPass(DateTimeOffset.FromUnixTimeSeconds(seconds)).SeasonPassData?.SeasonId;
    }

    private static void CheckQuest(ContentCheck content, string questId)
    {
        // The later checks read the row, so a quest without one is reported against the calendar
        // and left at that.
        if (content.Sheet<QuestsConfig>().Quests.FindByTypeId(questId) is not { } row)
        {
            content.Report(Calendar, questId, "is no quest");
            return;
        }

        // The number of experience rows serves as the top level. With seasons from level 8 and 50
        // rows, a quest for levels 8 to 50 passes, and one for levels 9 to 50 leaves out the
        // players at level 8.
        var (firstLevel, topLevel) = (content.Constants.UNLOCK_FEATURE_LVL_SEASONAL, content.Sheet<ExperienceConfig>().Experience.Count);
        content.Require(row is { Filler: false, TimeLimit: > 0 }, row, nameof(row.TimeLimit), "a timed quest has one, and is no filler");
        content.Require(row.MinLevel <= firstLevel && row.MaxLevel >= topLevel, row, "levels", "must cover every player in a season");
        content.RequirePicture(row, "icon", $"TLQs/{questId.ToLowerInvariant()}_icon");
        content.RequireText(row, "title", QuestHelper.GetTlqTitle(questId));
        content.RequireText(row, "subtitle", QuestHelper.GetTlqSubtitle(questId));
        content.RequireText(row, "description", QuestHelper.GetTlqDescription(questId));
    }
}
