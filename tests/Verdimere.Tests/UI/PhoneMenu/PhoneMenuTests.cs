/*
 * Covers the phone button, the menu it opens, the area map reached from there and the animation of
 * the menu's bubble. The first tests drive a whole game by clicks and wait for windows to come and
 * go. The last two need no game: they run PhoneMenuAnimationHandler on bare nodes of an empty
 * stage and read the scales at chosen moments.
 */
using Verdimere.Garden;

namespace Verdimere.Tests;

public sealed class PhoneMenuTests
{
    /// <summary>
    /// The level is taken relative to the unlock constant, so the rows stay on both sides of the
    /// border if that constant changes: one level below hides the map, the exact level shows it.
    /// </summary>
    [Theory]
    [InlineData(-1, false)]
    [InlineData(0, true)]
    public void The_map_is_on_the_menu_from_its_level(int levelsAbove, bool isOffered)
    {
        using var game = GameDriver.Start(
            Saves.MiddleGame.With(save => save.SetLevel(Game.Constants.UNLOCK_FEATURE_METAMAP.Level + levelsAbove)));

        game.Click("Phone");

        Assert.Equal(isOffered, game.WaitFor<PhoneMenuWindow>().Shown<MetaMapButtonView>().Any());
    }

    [Fact]
    public void The_menu_gives_way_to_a_click_beside_it_and_to_the_window_it_opens()
    {
        using var game = GameDriver.Start(Saves.MiddleGame);
        game.Click("Phone");
        var menu = game.WaitFor<PhoneMenuWindow>();
        Assert.All([game.Find("Phone"), menu.Descendants().Single(node => node.Name == "Background")], button => Assert.Equal(1, ((Button)button).PressedScale));
        // The middle of the canvas lies outside the menu, so this counts as a click beside it.
        game.Click(game.Stage.Canvas.Center);
        // Long enough for the bubble to shrink, which takes under 0.16 seconds.
        game.Wait(0.2f);
        Assert.False(game.IsOpen<PhoneMenuWindow>());

        game.Click("Phone");
        game.Click("MetaMapButtonView");
        game.WaitFor<MetaMapWindow>();

        Assert.False(game.IsOpen<PhoneMenuWindow>());
    }

    [Theory]
    [InlineData("flowers")]
    [InlineData("CloseButton")]
    public void Every_button_of_the_area_map_leads_back_to_the_garden_without_sinking(string button)
    {
        using var game = GameDriver.Start(Saves.MiddleGame);
        game.Click("Phone");
        Assert.Equal(1, game.WaitFor<PhoneMenuWindow>().Shown<MetaMapButtonView>().Single().PressedScale);
        game.Click("MetaMapButtonView");
        var map = game.WaitFor<MetaMapWindow>();
        Assert.All(map.Descendants().OfType<Button>(), each => Assert.Equal(1, each.PressedScale));

        game.Click($"MetaMapWindow/{button}");

        game.WaitFor<GardenWindow>();
        Assert.False(game.IsOpen<MetaMapWindow>());
    }

    [Fact]
    public void The_phone_wears_its_badge_until_the_decorations_have_been_looked_at()
    {
        // The daily bonus is put off to tomorrow and the plant pages are marked as claimed, so
        // that the unopened decorations alone account for the badge.
        using var game = GameDriver.Start(Saves.MiddleGame.With(save =>
        {
            save.Player.HistoricalData.DecorationButtonPressed.Value = false;
            save.Player.DailyLogin.NextBonus = save.Now.AddDays(1);
            save.Player.CollectionBook.Plants.ForEach(page => page.Claimed.Value = true);
        }));
        game.Find("Phone/Badge");

        Game.Player.HistoricalData.DecorationButtonPressed.Value = true;

        Assert.False(game.Shows("Phone/Badge"));
        ((PhoneMenuButton)game.Find("Phone")).ToggleDecoBreadcrumb(true);
        // After this short wait the badge must already be at full size.
        game.Wait(0.05f);
        Assert.Equal(Vector2.One, game.Find("Phone/Badge").Scale);
    }

    [Fact]
    public void A_completed_opening_leaves_the_bubble_and_every_entry_at_full_size()
    {
        using var stage = StageDriver.Empty();
        var bubble = stage.Scene.Add(new Node());
        // The bubble serves as its own content, so its two children are the entries that the
        // handler animates.
        Node[] nodes = [bubble, bubble.Add(new Node()), bubble.Add(new Node())];
        var animation = new PhoneMenuAnimationHandler(bubble, content: bubble);

        animation.PlayOpen();
        // PlayOpen sets the scales to zero at once, before any frame has passed.
        Assert.All(nodes, node => Assert.Equal(Vector2.Zero, node.Scale));
        // Jumps to the end state without the clock moving.
        animation.CompleteSequence();

        Assert.All(nodes, node => Assert.Equal(Vector2.One, node.Scale));
    }

    [Fact]
    public void The_bubble_pops_in_before_its_entries_and_shrinks_away_in_a_moment()
    {
        using var stage = StageDriver.Empty();
        var bubble = stage.Scene.Add(new Node());
        Node[] entries = [bubble.Add(new Node()), bubble.Add(new Node())];
        var animation = new PhoneMenuAnimationHandler(bubble, content: bubble);
        var closed = false;

        animation.PlayOpen();
        stage.Wait(0.13f);
        // The range reaches above 1 because a pop may overshoot. At 0.13 seconds the bubble is
        // nearly there while its entries have not begun; at 0.25 they are full size.
        Assert.InRange(bubble.Scale.X, 0.9f, 1.15f);
        Assert.All(entries, entry => Assert.Equal(0, entry.Scale.X));
        stage.Wait(0.12f);
        Assert.All(entries, entry => Assert.Equal(1, entry.Scale.X, 0.01f));

        animation.PlayClose(() => closed = true);
        stage.Wait(0.1f);
        // The callback belongs to the end of the shrinking: not yet due after 0.1 seconds, done
        // after 0.16.
        Assert.False(closed);
        stage.Wait(0.06f);
        Assert.Equal((true, 0f), (closed, bubble.Scale.X));
    }
}
