/*
 * Checks what the game suggests to an idle player: the pulse of a mergeable pair, the hand that
 * points at a source, and the play button that leads to a board. Most tests pin a recipe in a
 * prepared save, start a game on it and let game time pass up to the delay of the hint. The
 * outcome is then read from the scene, from recorded messages or from the log. Delays come from
 * the game's own config and constants, so the waits follow when those are tuned.
 */
using Newtonsoft.Json.Linq;
using Verdimere.Board;
using Verdimere.Garden;
using Verdimere.Recipes;
using static Verdimere.Tests.BoardSaves;

namespace Verdimere.Tests;

public sealed class HintTests
{
    /// <summary>Needs rosebush4 and water4.</summary>
    private const string Rose = "rosebush";

    /// <summary>
    /// The recipe needs rosebush4 and water4. The water5 pair is already above what is needed,
    /// herb3 is not part of the recipe, and water1 ranks below rosebush2, which leaves the
    /// rosebush2 pair to pulse.
    /// </summary>
    [Fact]
    public void The_highest_useful_pair_pulses_until_the_player_acts()
    {
        using var game = Play(save =>
        {
            save.Player.PinnedRecipe[0] = Rose;
            Array.ForEach(["water1", "water1", "water5", "water5", "herb3", "herb3"], id => save.Put(id));
            save.Put("rosebush2", new(0, 6));
            save.Put("rosebush2", new(1, 6));
            save.Put("rosebush2", new(2, 6), dusty: true);
        });
        // Of the three rosebush2 the clean one at (0, 6) and the dusty one at (2, 6) are expected
        // to pulse, not the two clean ones.
        var (first, second) = (game.ItemAt(0, 6).Body, game.ItemAt(2, 6).Body);

        game.WaitUntil(() => first.Scale.X > 1.1f && second.Scale.X > 1.1f);
        // Spawning is the player's action here; half a second later both items must be back at
        // their normal size.
        game.Spawn(Well);
        game.Wait(0.5f);

        // The sixth word of the log message tells the start of a pulse from its end, so rewording
        // that message breaks this check. The two entries show that one pulse began and was
        // cancelled once.
        Assert.Equal(["presenting", "cancelling"], game.Logged.Where(IsAboutThePulse).Select(entry => entry.Message.Split(' ')[5]));
        Assert.Equal((Vector2.One, Vector2.One), (first.Scale, second.Scale));

        static bool IsAboutThePulse(LogEntry entry) => entry.Message.StartsWith("Merge suggestion", StringComparison.Ordinal);
    }

    /// <summary>
    /// The cases go down a ladder of sources: the well, then a crate on the board once the well is
    /// drained, then the shop button. At level 8 a seed in the basket makes the hand point there,
    /// and without one it stays hidden.
    /// </summary>
    [Theory]
    [InlineData(3, Nursery, "", Well)]
    [InlineData(3, Nursery, "no water, crate", "nursery_crate")]
    [InlineData(3, Nursery, "no water", "BoardCrateShopButton")]
    [InlineData(8, Nursery, "no water, seed in basket", "BoardInventoryButton")]
    [InlineData(8, Nursery, "no water", null)]
    [InlineData(8, "tool_shed", "", "rosebush4")]
    public void Without_a_pair_the_hand_points_at_a_source(int level, string boardId, string situation, string? target)
    {
        using var game = GameDriver.Start(Bare.With(save =>
        {
            save.SetLevel(level);
            save.Player.PinnedRecipe[0] = Rose;
            if (situation.Contains("no water"))
            {
                save.Drain(Well);
            }

            if (situation.Contains("crate"))
            {
                save.Board(Nursery).Crates.Add(BoardHelper.CreateNewCrateData(CrateHelper.FindCrate("nursery_crate")!));
            }

            // An amount of 0 stands for no seed, so the call can be made in each case.
            save.AddToBasket("rosebush1", situation.Contains("basket") ? 1 : 0);
        }));
        game.OpenBoard(boardId);

        game.Wait(BoardHintsHelper.GetBoardHintOnLevel(SaveBuilder.Sheet<BoardHintsConfig>(), Game.Player).Delay);

        // The hand is looked up by name among the descendants, then tested for being active, so
        // that a hidden hand can be checked too.
        var hand = game.Find<BoardHintsView>().Descendants().First(node => node.Name == "Hand");
        Assert.Equal(target is not null, hand.IsActiveInTree);
        if (target is not null)
        {
            // A target is tried as an ingredient with a registered anchor first, then as a
            // tutorial anchor if it starts with "Board", and otherwise as an element inside the
            // board window.
            var pointedAt = Game.HerbariumResourceAnchorsProvider.TryGet(target, out var ingredient)
                ? ingredient
                : game.Find(target.StartsWith("Board", StringComparison.Ordinal) ? $"TutorialAnchor_{target}" : $"BoardWindow/{target}");
            Assert.Equal(0, Vector2.Distance(hand.CanvasPosition, pointedAt.CanvasCenter), tolerance: 10);
        }
    }

    /// <summary>
    /// The row's delay of 1 is shorter than the merge hint time, yet nothing may show until that
    /// time is reached. A disabled row silences the pulse as well, even with a pair on the board.
    /// </summary>
    [Theory]
    [InlineData(HintKind.plant, false, "hand")]
    [InlineData(HintKind.disabled, false, "")]
    [InlineData(HintKind.disabled, true, "")]
    public void A_source_hint_due_before_the_pulse_comes_with_it_and_a_disabled_row_shows_nothing(HintKind kind, bool pair, string shown)
    {
        using var game = GameDriver.Start(Bare.With(save =>
        {
            save.Player.PinnedRecipe[0] = Rose;
            if (pair)
            {
                Array.ForEach([0, 1], x => save.Put("rosebush2", new(x, 6)));
            }
        }));
        game.RestartWithSheetValue<BoardHintsConfig>(
            nameof(BoardHintsConfig.BoardHints), JArray.FromObject(new[] { new { LevelId = 1, HintKind = (int)kind, BoardIds = new[] { Nursery }, Delay = 1 } }));
        game.OpenBoard(Nursery);
        var hand = game.Find<BoardHintsView>().Descendants().First(node => node.Name == "Hand");

        game.Click(game.Item(Well));
        // Stops 0.2 s short of the merge hint time; the next wait of 0.4 s ends 0.2 s past it. The
        // last wait of 10 s shows that nothing is added or withdrawn later.
        game.Wait(Game.Constants.MERGE_HINT_TIME - 0.2f);
        Assert.Equal("", Shown());
        game.Wait(0.4f);
        Assert.Equal(shown, Shown());
        game.Wait(10);
        Assert.Equal(shown, Shown());

        // Gives "hand", "pulse", both joined by a space, or an empty string when neither has
        // appeared. The log keeps its entries, so a pulse that has already ended still counts.
        string Shown() => string.Join(' ', new[] { hand.IsActiveInTree ? "hand" : "", game.Logged.Exists(IsAPulse) ? "pulse" : "" }.Where(what => what != ""));

        static bool IsAPulse(LogEntry entry) => entry.Message.StartsWith("Merge suggestion", StringComparison.Ordinal);
    }

    [Fact]
    public void A_level_up_away_from_the_boards_times_the_hints_anew_though_nothing_shows_them()
    {
        using var game = GameDriver.Start(Bare.With(save => save.Player.PinnedRecipe[0] = Rose));
        var hints = game.Record<HintAtMissingResourceMsg>();

        game.Send(new Progress.LevelUpEvent());
        game.Wait(BoardHintsHelper.GetBoardHintOnLevel(Game.ConfigManager.Get<BoardHintsConfig>(), Game.Player).Delay + 0.5f);

        // Comparing with a list of one also proves that the hint was sent just once, for the first
        // missing resource.
        Assert.Equal([BoardHintsHelper.GetMissingResources(Game.Player)[0]], hints.Select(hint => hint.ResourceId));
        Assert.False(game.Shows<BoardHintsView>());
    }

    [Fact]
    public void The_play_button_fetches_the_board_of_a_missing_ingredient_from_any_page()
    {
        using var game = GameDriver.Start(Bare.With(save =>
        {
            save.Player.PinnedRecipe[0] = "sunflowerplant";
            save.Put("sunflower5");
            save.Empty("tool_shed");
        }));
        game.ShowPage(GardenPage.Fruits);

        game.Click(nameof(SmartPlayButtonView));
        game.Wait(0.9f);
        // The camera must be near the nursery page before the window is awaited, although the
        // board that opens is the tool shed's.
        Assert.InRange(Vector3.Distance(GardenPage.Nursery.CameraPosition, Game.GardenCamera.WorldPosition), 0, 1);
        game.WaitFor<BoardWindow>();

        Assert.Equal("tool_shed", Game.Boards.CurrentBoardTypeId.Value);
    }

    [Fact]
    public void The_play_button_fades_its_icon_in_anew_whenever_it_looks_again()
    {
        using var game = GameDriver.Start(Bare);
        game.Wait(0.6f);
        var icon = game.Find("SmartPlayButtonView/IconFadeIn");
        Assert.Equal(1, icon.Opacity);

        // The change to the inventory makes the button look again, which drops the icon to
        // transparent at once; 0.6 s later it is opaque again.
        InventoryHelper.AddToInventory(Game.Player.Inventory, "water1", 1);

        Assert.Equal(0, icon.Opacity, tolerance: 0.1f);
        game.Wait(0.6f);
        Assert.Equal(1, icon.Opacity);
    }

    /// <summary>
    /// The button's board changes with the page shown. On the market page a click brings up a text
    /// asking to pin a plant.
    /// </summary>
    [Fact]
    public void With_nothing_missing_the_play_button_follows_the_camera()
    {
        using var game = GameDriver.Start(Bare);
        var button = game.Find<SmartPlayButtonView>();
        Assert.Equal(Nursery, button.BoardId);

        game.ShowPage(GardenPage.Flowers);
        Assert.Equal("flowers", button.BoardId);

        game.ShowPage(GardenPage.Market);
        game.Click(button);
        game.Wait(0.6f);
        Assert.True(game.ShowsText("Pin a plant to see"));

        // Grey, it keeps its background and does not sink when pressed.
        var background = (Image)game.Find("SmartPlayButtonView/Background");
        Assert.Equal((1f, 1f, 1f), (background.Opacity, background.Grey, button.PressedScale));
    }
}
