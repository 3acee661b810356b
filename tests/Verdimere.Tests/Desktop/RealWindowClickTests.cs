using Newtonsoft.Json.Linq;
using Verdimere.Offline;
using Verdimere.Shop;

namespace Verdimere.Tests;

/// <summary>Under a window manager, as on a desktop, where X hands a window its clicks in a way of its own.</summary>
public sealed class RealWindowClickTests
{
    // A second click that the desktop makes of one comes within a few frames, and what it opens or closes is logged soon after.
    private static readonly TimeSpan Settle = TimeSpan.FromSeconds(0.8);

    private static readonly Save Garden = EventSaves.InEveryRound(Saves.MiddleGame);

    [Fact]
    public void A_quick_click_a_held_one_and_a_double_click_each_act_once_on_what_they_pressed_and_on_nothing_that_it_uncovers()
    {
        var spots = FindTheSpots();
        using var game = RealWindow.Start(Garden, underWindowManager: true);
        game.WaitUntilLoaded();
        game.WaitUntil(() => game.CountInLog($"Closed {nameof(LoadingWindow)}.") > 0, "the loading screen to go");

        foreach (var (held, music) in new[] { (false, 0f), (true, 1f) })
        {
            var click = new Clicker(game, held);
            click.Opens(spots.Phone, nameof(PhoneMenuWindow));
            click.Closes(spots.Phone, nameof(PhoneMenuWindow));

            click.Opens(spots.Gear, nameof(SettingsWindow));
            click.Once(spots.Music);
            click.Opens(spots.Support, nameof(GameClosureWindow));
            click.Closes(spots.SupportClose, nameof(GameClosureWindow));
            click.Opens(spots.Credits, nameof(CreditsWindow));
            click.Closes(spots.CreditsClose, nameof(CreditsWindow));

            // Both close buttons lie over the offer's icon in the top bar.
            click.Closes(spots.SettingsClose, nameof(SettingsWindow), uncovering: nameof(TimeLimitedOfferWindow));
            click.Opens(spots.Offer, nameof(TimeLimitedOfferWindow));
            click.Closes(spots.OfferClose, nameof(TimeLimitedOfferWindow), uncovering: nameof(TimeLimitedOfferWindow));

            game.SaveByMinimising();
            var settings = JObject.Parse(File.ReadAllText(Path.Combine(game.Folder, "PlayerData.json")))["Settings"]!;
            Assert.Equal((held, music), (held, (float)settings["MusicVolume"]!));
        }

        // Each close button lies over the offer's icon, which must not hear the second click of the two.
        var once = new Clicker(game, held: false);
        var twice = new Clicker(game, held: false, twice: true);
        once.Opens(spots.Gear, nameof(SettingsWindow));
        twice.Closes(spots.SettingsClose, nameof(SettingsWindow), uncovering: nameof(TimeLimitedOfferWindow));
        once.Opens(spots.Offer, nameof(TimeLimitedOfferWindow));
        twice.Closes(spots.OfferClose, nameof(TimeLimitedOfferWindow), uncovering: nameof(TimeLimitedOfferWindow));

        Assert.DoesNotContain("[ERR]", game.Log);
    }

    private static Spots FindTheSpots()
    {
        using var game = GameDriver.Start(Garden, new() { LiveEvents = LiveEvents.All, Now = DateTime.UtcNow });
        var (phone, gear, offer) = (game.Reach(game.Find("Phone")), game.Reach(game.Find("TopBarWindow/Settings")), Offer());
        game.Click(gear);
        game.WaitFor<SettingsWindow>();
        var (music, support, credits) = (game.Reach(game.Find("Music")), game.Reach(game.Find("support")), game.Reach(game.Find("credits")));
        var settingsClose = game.Reach(game.Find("SettingsWindow/CloseButton"));
        game.Click(support);
        var supportClose = Reach<GameClosureWindow>("CloseButton");
        game.Click(supportClose);
        game.WaitUntil(() => !game.IsOpen<GameClosureWindow>());
        game.Click(credits);
        var creditsClose = Reach<CreditsWindow>("CloseButton");
        game.Click(creditsClose);
        game.WaitUntil(() => !game.IsOpen<CreditsWindow>());
        game.Click(settingsClose);
        game.WaitUntil(() => !game.IsOpen<SettingsWindow>());
        Assert.True(game.Stage.Pointer.NodeAt(settingsClose)?.Enclosing<TimeLimitedOfferIcon>() is not null);

        game.Click(offer);
        var offerClose = Reach<TimeLimitedOfferWindow>("CloseButton");
        game.Click(offerClose);
        game.WaitUntil(() => !game.IsOpen<TimeLimitedOfferWindow>());
        Assert.True(game.Stage.Pointer.NodeAt(offerClose)?.Enclosing<TimeLimitedOfferIcon>() is not null);
        return new(phone, gear, music, support, supportClose, credits, creditsClose, settingsClose, offer, offerClose);

        Vector2 Offer() => game.Reach(game.Find<TimeLimitedOfferIcon>());

        Vector2 Reach<TWindow>(string button)
            where TWindow : WindowBase
        {
            game.WaitFor<TWindow>();
            return game.Reach(game.Find($"{typeof(TWindow).Name}/{button}"));
        }
    }

    private sealed record Spots(
        Vector2 Phone,
        Vector2 Gear,
        Vector2 Music,
        Vector2 Support,
        Vector2 SupportClose,
        Vector2 Credits,
        Vector2 CreditsClose,
        Vector2 SettingsClose,
        Vector2 Offer,
        Vector2 OfferClose);

    /// <summary>Clicks of one kind, each checked by what the log says of the windows.</summary>
    /// <param name="twice">Whether each is a double click, of two quick clicks.</param>
    private sealed class Clicker(RealWindow game, bool held, bool twice = false)
    {
        public void Once(Vector2 spot)
        {
            Click(spot);
            Thread.Sleep(Settle);
        }

        public void Opens(Vector2 spot, string window) => Changes(spot, $"Opened {window}.", $"Closed {window}.");

        /// <param name="uncovering">A window that the spot opens once the closed one is gone.</param>
        public void Closes(Vector2 spot, string window, string? uncovering = null) =>
            Changes(spot, $"Closed {window}.", $"Opened {uncovering ?? window}.");

        // The line comes once, and the other not at all.
        private void Changes(Vector2 spot, string line, string other)
        {
            var (lines, others) = (game.CountInLog(line), game.CountInLog(other));
            Click(spot);
            game.WaitUntil(() => game.CountInLog(line) > lines, $"\"{line}\" after a {Kind} click");
            Thread.Sleep(Settle);
            Assert.Equal((Kind, line, lines + 1, others), (Kind, line, game.CountInLog(line), game.CountInLog(other)));
        }

        private string Kind => twice ? "double" : held ? "held" : "quick";

        private void Click(Vector2 spot)
        {
            if (twice)
            {
                game.DoubleClickNow(spot);
            }
            else
            {
                game.ClickNow(spot, held);
            }
        }
    }
}
