using Verdimere.Board;
using Verdimere.Garden;
using Verdimere.Progress;
using Verdimere.Shop;
using Verdimere.Tutorial;

namespace Verdimere.Driver;

/// <summary>Gardens at three ages, to start tests, screenshots and play from.</summary>
public static class Saves
{
    /// <summary>The rows that only tell the story count as fired in every fixture, so that no dialogue interrupts a test unasked.</summary>
    private const string StoryPrefix = "Story_";

    /// <summary>Level 2: the nursery still half under weeds, the first plots empty, the purse of a new player.</summary>
    public static Save AfterTutorial { get; } = new(save =>
    {
        var player = save.Player;
        player.Version = typeof(Game).Assembly.GetName().Version!.ToString(3);
        player.Funnel.FinishedTutorial.Value = true;
        player.Funnel.SavedStep = Game.Constants.RESET_PROGRESS_TUTORIAL_ID;
        save.MarkFired(row => row.Kind == TriggerType.funnel_step || row.TriggerId.StartsWith(StoryPrefix, StringComparison.Ordinal));
        save.PassLessons();
        player.Funnel.AllowPinReminder.Value = true;
        player.HistoricalData.IntroCompleted.Value = true;
        player.HistoricalData.FirstTimePlayed = save.Now;

        // The wagon of the day has been met, and if its last days have come, so has its reminder: a garden played up to now saw it.
        var offer = TimeLimitedOffersHelper.Offers.Find(TimeLimitedOffersHelper.IsRunning);
        var reminded = offer is not null && TimeLimitedOffersHelper.IsNearItsEnd(offer);
        player.TimeLimiterOffer = new() { UniqueId = offer?.SaleId, StartTime = save.Now, ReminderDone = reminded };
        LegacyRepairs.ValidatePoETypes(player);
        save.SetLevel(2);
        save.SetPurse(Game.Constants.START_AMOUNT_SC, Game.Constants.START_AMOUNT_HC);
        save.BuyPlots(upToLevel: 1);

        // Out of the way of every test that does not ask for the calendar, however long it stays away.
        save.SetCalendar(day: 1, dueIn: TimeSpan.FromDays(365));
    });

    /// <summary>Level 8: four boards, the newest still under weeds, and a garden in bloom with plots to spare.</summary>
    public static Save MiddleGame { get; } = AfterTutorial.With(save => Grow(save, level: 8, coins: 1500, gems: 120, customers: 3));

    /// <summary>Level 24: every board open and restored, nearly every plot bought.</summary>
    public static Save LateGame { get; } = AfterTutorial.With(save => Grow(save, level: 24, coins: 25_000, gems: 900, customers: 5));

    /// <summary>
    /// The garden made ready for a person rather than a test: the day's gift waits, and the things on the restored boards lie about
    /// as they do after some play.
    /// </summary>
    public static Save ToPlay(Save save) => save.With(builder =>
    {
        const int Seed = 8;
        var random = new Random(Seed);
        builder.SetCalendar(day: 1);
        foreach (var board in builder.Boards.Boards.Where(board => board.Restored.Value))
        {
            builder.Scatter(board.TypeId, random);
        }
    });

    public static IReadOnlyDictionary<string, Save> ByName { get; } = new Dictionary<string, Save>
    {
        ["after-tutorial"] = AfterTutorial,
        ["middle-game"] = MiddleGame,
        ["late-game"] = LateGame,
    };

    private static void Grow(SaveBuilder save, int level, int coins, int gems, int customers)
    {
        const int LevelsToRestoreABoard = 3;
        save.SetLevel(level, xp: 30);
        save.SetPurse(coins, gems);
        save.BuyPlots(upToLevel: level - 1);
        save.RestoreDecorations(upToLevel: level - 2);
        save.AddSeenFillers();
        save.Player.Market.AvailableSlots.Value = customers;
        save.Player.HistoricalData.RateUsValidated.Value = true;
        save.Player.HistoricalData.FirstTimePlayed = save.Now.AddDays(-level);
        foreach (var board in SaveBuilder.Sheet<BoardsConfig>().Boards.Where(row => row.UnlockLevel + LevelsToRestoreABoard <= level))
        {
            save.Empty(board.BoardId);
            Stock(save, board.BoardId);
        }

        var plants = SaveBuilder.Sheet<PlantsConfig>().Plants.Where(row => row.UnlockLevel <= level && !SeasonalPassHelper.IsSeasonal(row));
        foreach (var (index, plant) in plants.Index())
        {
            save.Plant(plant.UniqueId, ripeIn: index % 2 == 0 ? null : TimeSpan.FromSeconds(plant.HarvestInterval));
            save.AddToBasket(plant.R1ProductIds[0], amount: 3);
        }
    }

    // A pair to merge and a higher rank of each of the board's first chains.
    private static void Stock(SaveBuilder save, string boardId)
    {
        const int Chains = 5;
        int[] ranks = [1, 1, 2, 3];
        var resources = SaveBuilder.Sheet<ResourcesConfig>().Resources;
        foreach (var chain in SaveBuilder.Sheet<ResourceChainsConfig>().ResourceChains.Where(row => row.BoardId == boardId).Take(Chains))
        {
            foreach (var rank in ranks)
            {
                save.Put(resources.First(row => row.ChainId == chain.ResourceChainId && row.LevelInChain == rank).ResourceId);
            }
        }
    }
}
