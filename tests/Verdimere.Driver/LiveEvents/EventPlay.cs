using Verdimere.Offline;
using Verdimere.Progress;
using Verdimere.Recipes;

namespace Verdimere.Driver;

/// <summary>What a player does in the live events.</summary>
public static class EventPlay
{
    /// <summary>The end of the spring fair that runs at the driver's usual date. A round of each other event ends with it.</summary>
    public static DateTime SeasonEnd { get; } = new(2026, 9, 21, 0, 0, 0, DateTimeKind.Utc);

    public static DriverOptions Season { get; } = new() { LiveEvents = LiveEvents.Season };

    public static DriverOptions CrateAndKey { get; } = new() { LiveEvents = LiveEvents.Season | LiveEvents.CrateAndKey };

    public static DriverOptions TimedQuests { get; } = new() { LiveEvents = LiveEvents.Season | LiveEvents.TimedQuests };

    extension(DriverOptions options)
    {
        public DriverOptions InTheLastHour => options with { Now = SeasonEnd.AddHours(-1) };
    }

    extension(GameDriver game)
    {
        /// <summary>Waits for an announcement, and for all its parts to pop in.</summary>
        public T WaitForAnnouncement<T>()
            where T : WindowBase
        {
            var window = game.WaitFor<T>();
            game.Wait(1.8f);
            return window;
        }

        public void Dismiss<T>(string button)
            where T : WindowBase
        {
            game.WaitForAnnouncement<T>();
            game.Click($"{typeof(T).Name}/{button}");
            game.WaitUntil(() => !game.IsOpen<T>());
        }

        public void OpenSeasonTrack()
        {
            game.Click(game.Find<SeasonalPassProgressionButton>());
            game.WaitFor<SeasonalPassProgressionWindow>();
        }

        /// <summary>A reward on the open track, scrolled into view.</summary>
        public SeasonalPassRewardClaimView SeasonReward(int level, bool isPremium = false) => game
            .ScrollTo(game.Find<SeasonalPassRewardView>(cell => cell.Level == level))
            .Shown<SeasonalPassRewardClaimView>()
            .ElementAt(isPremium ? 1 : 0);

        public Node ClaimButton(int level, bool isPremium = false) => game.SeasonReward(level, isPremium).GetClaimButton();

        public void ClaimSeasonReward(int level, bool isPremium = false)
        {
            game.Click(game.ClaimButton(level, isPremium));
            game.Wait(1.4f);
        }

        public void OpenPremiumOffer()
        {
            game.Click("Activate");
            game.WaitFor<SeasonalPassBuyPremiumWindow>();
            game.Wait(0.2f);
        }

        public void OpenCrateAndKey()
        {
            game.Click(game.Find<CrateAndKeyBadgeView>());
            game.WaitFor<CrateAndKeyWindow>();
        }

        /// <summary>Unlocks a crate and watches until its reward can be collected.</summary>
        public void UnlockCrate()
        {
            game.Click("CrateAndKeyWindow/Unlock");
            game.Wait(2.9f);
        }

        /// <summary>Jumps to just after the season's end, and waits for the server's answers.</summary>
        public void PassSeasonEnd()
        {
            game.Skip(SeasonEnd.AddSeconds(2) - game.Clock.GetUtcNow().UtcDateTime);
            game.Wait(0.3f);
        }
    }
}
