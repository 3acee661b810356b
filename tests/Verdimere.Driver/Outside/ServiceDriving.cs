using Verdimere.Offline;
using Verdimere.Online;
using Verdimere.Shop;

namespace Verdimere.Driver;

/// <summary>Shorthands for gifts, analytics and the prompts that follow a level-up.</summary>
public static class ServiceDriving
{
    extension(GameDriver game)
    {
        /// <summary>A list that fills with what is reported from now on, without the copies that two of the providers get.</summary>
        public List<TrackedEvent> RecordAnalytics()
        {
            List<TrackedEvent> events = [];
            game.World.Publisher.Tracked += tracked =>
            {
                if (tracked.Provider is not (AnalyticsProvider.GameAnalytics or AnalyticsProvider.ProductAnalytics))
                {
                    events.Add(tracked);
                }
            };
            return events;
        }

        /// <summary>Waits for the gift with this caption, takes it, and waits for the server's answer.</summary>
        public void TakeGift(string caption)
        {
            var collect = game.WaitFor<GiftWindow>().Descendants().OfType<TextButton>().Single();
            game.WaitUntil(() => game.ShowsText(caption) && collect.CanBeClicked);
            game.Click(collect);
            game.Wait(0.5f);
        }

        /// <summary>Jumps to a level, and clicks through its celebration and whatever the neighbours have to say.</summary>
        public void CelebrateLevel(int level)
        {
            // A new level alone fills no bar; a point of experience beside it lets the rise run.
            Game.Player.Progression.Set(level, Game.Player.Progression.Xp + 1);
            game.ClickThroughCelebration();
            game.Wait(1);
        }

        /// <summary>The link that the survey's stand-in would send this player back with.</summary>
        public string RedeemLinkFor(string playerId) => game.World.Survey.RedeemLinkFor(SurveyHelper.GetEncryptedUserId(playerId));
    }
}
