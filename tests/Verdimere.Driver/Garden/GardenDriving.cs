using Verdimere.Garden;
using Verdimere.Progress;

namespace Verdimere.Driver;

/// <summary>Shorthands for playing in the garden.</summary>
public static class GardenDriving
{
    extension(GameDriver game)
    {
        public GardenScene Garden => game.Scene.Children.OfType<GardenScene>().Single();

        public PlotView Plot(int id) => game.Garden.Plots.PlotViews.FindById(id) ?? throw game.Failure($"The garden has no plot {id}.");

        public DecorationView Decoration(string id) => game.Garden.Children.OfType<DecorationView>().Single(view => view.TypeId == id);

        public PoEProviderView Site(PoEType type) => Game.PoEProvider.Products[type];

        /// <summary>What the player taps to enter a board.</summary>
        public OpenBoard Building(string boardId) => ((PoEBoardProviderView)game.Site(PoEHelper.GetPoEFromBoard(boardId))).Building;

        /// <summary>Flicks the garden one page to the right (1) or to the left (-1), and waits for the camera to land.</summary>
        public void Swipe(int direction)
        {
            var landings = game.Record<CameraSnappedMsg>();
            var middle = game.Stage.Canvas.Center;
            game.Drag(middle + new Vector2(direction * 200, 0), middle - new Vector2(direction * 200, 0));
            game.WaitUntil(() => landings.Count > 0);
        }

        /// <summary>Swipes until the page is in view.</summary>
        public void ShowPage(GardenPage page)
        {
            for (var swipes = Math.Abs(page - Game.GardenCamera.Page); swipes > 0; swipes--)
            {
                game.Swipe(Math.Sign(page - Game.GardenCamera.Page));
            }
        }

        /// <summary>Grants, in one go, the experience for so many levels, and clicks through their celebration.</summary>
        public void GainLevels(int levels)
        {
            var (progression, sheet) = (Game.Player.Progression, Game.ConfigManager.Get<ExperienceConfig>());
            var span = sheet.Find(progression.Level + levels)!.ExpNeeded - sheet.Find(progression.Level)!.ExpNeeded;
            // A new level with the experience inside it unchanged fills no bar and is not celebrated: land on another amount.
            var landing = progression.Xp == 0 ? 1 : 0;
            PlayerDataHelper.AddXp(Game.Player, span - progression.Xp + landing);
            var celebration = game.WaitFor<CelebrationUnlockWindow>();
            game.WaitUntil(() => !celebration.IsActivated || ClickOn(), timeout: 60);

            bool ClickOn()
            {
                if (celebration.Shown<Button>().FirstOrDefault(game.CanReach) is { } next)
                {
                    game.Click(next);
                }

                return false;
            }
        }

        public void StartDecorating()
        {
            game.Click(game.Find<PhoneMenuButton>());
            game.Click(game.Find<DecoEditTabBarButton>());
            game.WaitFor<DecoEditWindow>();
            game.Wait(0.5f);
        }

        /// <summary>Swipes to the page of something in the garden and clicks it.</summary>
        public void Tap(WorldNode thing)
        {
            game.ShowPage(Game.GardenPageProvider.FindClosestPage(thing.WorldPosition).Page);
            game.Click(thing);
        }
    }
}
