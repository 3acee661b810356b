/*
 * Checks the windows that celebrate unlocks: what they present, in which order, when they let the
 * player go on, and that the music returns afterwards. A celebration is either opened directly
 * with its unlocks, or queued empty and given them later by a LevelUpPanelOpen message.
 * ClickThroughCelebration plays a window to its end and returns the texts presented, which the
 * tests compare with the configured names. Music at 0 means a celebration holds it down, and 1
 * that it has been given back.
 */
using Verdimere.Board;
using Verdimere.Garden;

namespace Verdimere.Tests;

public sealed class CelebrationTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so every case gets a fresh
    /// game, which Dispose ends.
    /// </summary>
    private readonly GameDriver _game = GameDriver.Start(Saves.AfterTutorial);

    /// <summary>
    /// Looked up on each use, because the configuration is read through the game that the field
    /// above has started.
    /// </summary>
    private static List<PlantConfig> Plants => Game.ConfigManager.Get<PlantsConfig>().Plants;

    private float MusicVolume => _game.Channel(AudioSourceType.Bgm).Volume;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Every_known_unlock_is_presented_in_order_while_the_music_rests()
    {
        _game.ExpectError("no_such_plant");
        var board = Game.ConfigManager.Get<BoardsConfig>().Boards[1];
        // Six ids give four presentations: the board, one shared panel for both crates, and the
        // two plants that exist. The unknown plant is reported as an error and skipped without
        // stopping those after it.
        Game.WindowsManager.Open<CelebrationUnlockWindow, CelebrationUnlockParam>(
            new([board.TypeId], ["nursery_crate", "tool_crate"], Plants: [Plants[0].TypeId, "no_such_plant", Plants[1].TypeId]));
        _game.WaitFor<CelebrationUnlockWindow>();
        Assert.Equal(0, MusicVolume);
        Assert.False(_game.Shows("LevelUpStar"));

        var presented = _game.ClickThroughCelebration();

        Assert.Equal(new[] { board.NameKey, "celebration_crates", Plants[0].NameKey, Plants[1].NameKey }.Select(Texts.Get), presented);
        Assert.Equal(1, MusicVolume);
    }

    [Fact]
    public void Level_ups_behind_a_busy_queue_are_each_celebrated_in_turn()
    {
        // An open settings window keeps the queue busy, so both celebrations are queued and both
        // plants announced before either can be shown. Each plant must therefore wait for a window
        // of its own.
        Game.QueueManager.Push(new WindowTask<SettingsWindow>(TaskPriority.introScene));
        _game.WaitFor<SettingsWindow>();
        foreach (var plant in Plants.Take(2))
        {
            QueueCelebration();
            Announce(plant);
        }

        _game.Click("SettingsWindow/CloseButton");

        Assert.Equal(Plants.Take(2).Select(plant => Texts.Get(plant.NameKey)), _game.ClickThroughCelebration());
        // The music was lowered once per announcement, so a full volume shows that no lowering is
        // left behind.
        Assert.Equal(1, MusicVolume);
    }

    [Fact]
    public void The_unlocks_of_a_celebration_that_was_closed_while_waiting_are_dropped()
    {
        QueueCelebration();
        _game.WaitFor<CelebrationUnlockWindow>();
        Game.WindowsManager.Close<CelebrationUnlockWindow>();
        // This announcement arrives after its window has closed. Its plant must not be saved for
        // the next celebration, and the music it lowered must come back at once.
        Announce(Plants[0]);
        Assert.Equal(1, MusicVolume);

        QueueCelebration();
        _game.WaitFor<CelebrationUnlockWindow>();
        Announce(Plants[1]);

        Assert.Equal([Texts.Get(Plants[1].NameKey)], _game.ClickThroughCelebration());
    }

    [Theory]
    [InlineData(typeof(CelebrationUnlockWindow))]
    [InlineData(typeof(EocCelebrationWindow))]
    public void A_replaced_celebration_gives_the_music_back_and_forgets_its_plans(Type window)
    {
        // Two plants are planned so that one is still outstanding when the window is replaced. If
        // it were remembered, it would turn up beside Plants[2] in the last check.
        Game.WindowsManager.Open(window, new CelebrationUnlockParam(Plants: [Plants[0].TypeId, Plants[1].TypeId]));
        _game.Wait(2);
        Assert.True(MusicVolume < 1);

        Game.WindowsManager.Open<GiftWindow, GiftParam>(new(IsRemote: true, "a", 1, nameof(GiftType.SoftCurrency)));
        // Checked without a step in between: replacing the window has to restore the music
        // immediately.
        Assert.Equal(1, MusicVolume);

        Game.WindowsManager.Open<CelebrationUnlockWindow, CelebrationUnlockParam>(new(Plants: [Plants[2].TypeId]));
        Assert.Equal([Texts.Get(Plants[2].NameKey)], _game.ClickThroughCelebration());
    }

    [Theory]
    [InlineData(true, "level_up_title")]
    [InlineData(false, "recipe_unlocked_celeb_header")]
    public void A_celebration_with_nothing_to_present_shows_its_banner_and_closes_when_the_leaves_have_unfolded(bool levelUp, string title)
    {
        Game.WindowsManager.Open<CelebrationUnlockWindow, CelebrationUnlockParam>(new(LevelUp: levelUp));
        _game.WaitUntil(() => _game.ShowsText(Texts.Get(title)));
        var next = Game.WindowsManager.Find<CelebrationUnlockWindow>()!.Descendants().OfType<TextButton>().Single();
        Assert.Equal((0, levelUp, 1f), (MusicVolume, _game.Shows("LevelUpStar"), next.PressedScale));

        // Counted from the moment the title is seen, the window is still open after 0.25 s and has
        // closed by itself by 0.35 s, with no click.
        _game.Step(0.25f);
        Assert.True(_game.IsOpen<CelebrationUnlockWindow>());
        _game.Step(0.1f);

        Assert.False(_game.IsOpen<CelebrationUnlockWindow>());
        Assert.Equal(1, MusicVolume);
    }

    [Theory]
    [InlineData(nameof(Plants), 1.82f)]
    [InlineData("Crates", 2.05f)]
    [InlineData(nameof(GiftWindow), 2.55f)]
    public void The_next_button_comes_up_when_the_banner_and_the_first_panel_have_played(string shown, float seconds)
    {
        const float Tick = 0.01f;
        var window = Open(shown);
        var next = window.Descendants().OfType<TextButton>().Single();

        var elapsed = 0f;
        // Advances in small ticks to measure the delay from the window being open to the button
        // accepting clicks. The cap of 5 s ends the loop if it never does, and the time check then
        // fails. The tolerance of 0.04 amounts to four ticks.
        for (; !next.Interactable && elapsed < 5; elapsed += Tick)
        {
            _game.Step(Tick);
        }

        Assert.Equal(seconds, elapsed, tolerance: 0.04f);
        // The button may accept clicks only once it has reached full size.
        Assert.Equal(Vector2.One, next.Scale);
    }

    /// <summary>
    /// Opens the window that a case names and returns it once it is open, so that timing starts
    /// there and not at the request. A name that is neither the gift window nor the plants gets the
    /// crates.
    /// </summary>
    private Node Open(string shown)
    {
        if (shown == nameof(GiftWindow))
        {
            Game.WindowsManager.Open<GiftWindow, GiftParam>(new(IsRemote: true, "a", 1, nameof(GiftType.SoftCurrency)));
            _game.WaitUntil(_game.IsOpen<GiftWindow>);
            return Game.WindowsManager.Find<GiftWindow>()!;
        }

        Game.WindowsManager.Open<CelebrationUnlockWindow, CelebrationUnlockParam>(
            shown == nameof(Plants) ? new(Plants: [Plants[0].TypeId]) : new(Crates: ["nursery_crate", "tool_crate"]));
        _game.WaitUntil(_game.IsOpen<CelebrationUnlockWindow>);
        return Game.WindowsManager.Find<CelebrationUnlockWindow>()!;
    }

    /// <summary>
    /// Carries no unlocks: the window waits for them until Announce sends its message.
    /// </summary>
    private static void QueueCelebration() =>
        Game.QueueManager.Push(new WindowTask<CelebrationUnlockWindow>(TaskPriority.celebrationUnlockWindow));

    private void Announce(PlantConfig plant)
    {
        // Lowering the music first gives the later checks their meaning, since a volume of 1 can
        // then only come from something raising it again.
        Music.Lower(0);
        _game.Send(new LevelUpPanelOpen(new(Plants: [plant.TypeId], LevelUp: true)));
    }
}
