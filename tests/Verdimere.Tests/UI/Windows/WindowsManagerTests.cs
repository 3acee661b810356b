/*
 * Tests the rules of WindowsManager on a manager of its own, whose table maps small nested windows
 * to the priorities, layers and flags under test. A running game supplies the messenger, the clock
 * and the fade, while its own windows stay with its own manager. Both managers announce through
 * the same messenger, so Hear keeps just the windows declared here and writes them down as "+Name"
 * and "-Name". The tests then compare this record with the manager's state and with the containers
 * that are really active.
 */
using static Verdimere.UI.PriorityType;

namespace Verdimere.Tests;

public sealed class WindowsManagerTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor's body, so the game is up when the constructor
    /// subscribes to Game.Messenger.
    /// </summary>
    private readonly GameDriver _game = GameDriver.Start(Saves.AfterTutorial);
    private readonly List<string> _heard = [];
    private readonly WindowsManager _windows = new(
    [
        Row<Weak>(Medium, LayerType.Popups),
        Row<Strong>(High, LayerType.Popups),
        Row<Peer>(High, LayerType.Popups) with { Reopen = true },
        Row<Talk>(High, LayerType.Dialogues) with { Queueable = true },
        Row<Bonus>(High, LayerType.Popups) with { Queueable = true },
        Row<Place>(Medium, LayerType.None) with { Fade = true },
        Row<Heavy>(Medium, LayerType.Info) with { ShowOverlayLoading = true },
        Row<OverlayLoadingWindow>(High, LayerType.Loading),
        Row<Broken>(High, LayerType.Debug),
        Row<Sliding>(High, LayerType.Info),
        Row<Empty>(High, LayerType.Popups),
    ]);

    public WindowsManagerTests()
    {
        Game.Messenger.Subscribe<WindowOpenEvent>(opened => Hear("+", opened.Type));
        Game.Messenger.Subscribe<WindowCloseEvent>(closed => Hear("-", closed.Type));
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// In the requests "+" opens, "-" closes and "?" opens for a task. In "+Strong ?Weak +Peer
    /// -Peer", Weak has the lower priority and waits, Peer takes the layer from Strong, and Weak
    /// opens once Peer has closed. A plain "+Weak" under Strong is dropped instead. Talk and Bonus
    /// are queueable and wait for each other although their layers differ.
    /// </summary>
    [Theory]
    [InlineData("+Weak +Weak", "+Weak", "Weak")]
    [InlineData("+Peer +Peer", "+Peer -Peer +Peer", "Peer")]
    [InlineData("+Weak +Strong +Peer", "+Weak -Weak +Strong -Strong +Peer", "Peer")]
    [InlineData("+Strong +Weak -Strong", "+Strong -Strong", "")]
    [InlineData("+Talk +Bonus -Talk", "+Talk -Talk +Bonus", "Bonus")]
    [InlineData("+Bonus +Talk +Strong -Strong", "+Bonus -Bonus +Strong -Strong", "")]
    [InlineData("+Strong ?Weak +Peer -Peer", "+Strong -Strong +Peer -Peer +Weak", "Weak")]
    [InlineData("+Strong ?Weak -Weak -Strong", "+Strong -Weak -Strong", "")]
    public void Opening_closing_and_tasks_follow_priority_layer_and_queue(string requests, string events, string left)
    {
        foreach (var request in requests.Split(' '))
        {
            // GetNestedType finds public types only, so the windows below must stay public and
            // keep the names used in the requests.
            var type = typeof(WindowsManagerTests).GetNestedType(request[1..])!;
            Action run = request[0] switch
            {
                '+' => () => _windows.Open(type),
                '-' => () => _windows.Close(type),
                _ => () => _windows.OpenForTask(type),
            };
            run();
        }

        Assert.Equal(events, string.Join(' ', _heard));
        Assert.Equal(left, string.Join(' ', _windows.Products.Keys.Where(_windows.IsActive).Select(type => type.Name)));
        // The manager's own state and the containers on the stage are checked separately, so that
        // neither can drift from the other unnoticed.
        Assert.Equal(left, string.Join(' ', _windows.Products.Values.Where(it => it.Container.Active).Select(it => it.Name)));
    }

    [Fact]
    public void A_replaced_window_is_announced_while_it_holds_its_layer_and_its_late_close_leaves_the_layer_to_the_newcomer()
    {
        var heldAtClose = new List<bool>();
        Game.Messenger.Subscribe<WindowCloseEvent>(closed => heldAtClose.Add(_windows.IsActive(closed.Type)));

        _windows.Open<Weak>();
        _windows.Open<Strong>();
        // Weak has already been replaced and Peer was never opened, yet each close is announced,
        // with the window no longer active: hence true, false, false.
        _windows.Close<Weak>();
        _windows.Close<Peer>();

        Assert.Equal([true, false, false], heldAtClose);
        Assert.True(_windows.IsActive<Strong>());
        _windows.Close<Strong>();
        Assert.False(_windows.IsHeld(LayerType.Popups));
        Assert.False(_windows.Find<Strong>()!.Container.Active);
    }

    [Fact]
    public void A_task_started_by_a_replacement_waits_for_the_newcomer()
    {
        _windows.Open<Weak>();
        // The count is 2 only at the close of Weak, once the constructor's listener has noted
        // "-Weak", so that listener has to run before this one. The later close of Strong finds
        // four entries and starts nothing.
        Game.Messenger.Subscribe<WindowCloseEvent>(closed => _ = _heard.Count == 2 && _windows.OpenForTask(closed.Type));

        _windows.Open<Strong>();
        _windows.Close<Strong>();

        Assert.Equal(["+Weak", "-Weak", "+Strong", "-Strong", "+Weak"], _heard);
    }

    [Fact]
    public void A_place_opens_behind_the_fade_which_holds_the_pointer_off_and_then_goes()
    {
        var (covers, uncovers) = (_game.Record<StartFadeInMsg>(), _game.Record<StartFadeOutMsg>());
        _windows.Open<Place>();
        _game.Wait(0.45f);
        // After 0.45 s the screen is still being covered and the place is not open; by 0.55 s it
        // is.
        Assert.False(_windows.IsActive<Place>());
        Assert.False(_game.CanReach(_game.Find("TopBarWindow/Settings")));
        Assert.Equal([new StartFadeInMsg(HideIcon: false, MainText: "", SideText: "")], covers);
        Assert.Empty(uncovers);

        _game.Wait(0.1f);
        Assert.True(_windows.IsActive<Place>());
        Assert.Single(uncovers);
        // The mask is still all but shut when the place opens, so the change itself stays out of
        // sight.
        Assert.InRange(_game.Find<FadeMask>().Aperture, 0, 0.01f);

        _game.Wait(0.8f);
        Assert.False(_game.IsOpen<FadingWindow>());
    }

    [Fact]
    public void Only_the_first_opening_of_a_heavy_window_is_covered()
    {
        _windows.Open<Heavy>();
        _game.Wait(0.5f);
        _windows.Close<Heavy>();
        _windows.Open<Heavy>();

        // No frame passes after the second Open, so its "+Heavy" shows that it opened at once,
        // without the cover.
        Assert.Equal(["+Heavy", "-Heavy", "+Heavy"], _heard);
        Assert.False(_windows.Find<OverlayLoadingWindow>()!.Container.Active);
    }

    [Fact]
    public void A_window_that_cannot_be_built_is_logged_and_releases_its_task()
    {
        _game.ExpectError("Window Broken not found");

        _windows.OpenForTask(typeof(Broken));

        // The close is announced although the window never opened, so whatever waits for the
        // task's end is let go.
        Assert.Equal(["-Broken"], _heard);
    }

    [Fact]
    public void A_sliding_window_stays_in_sight_until_it_has_slid_out_and_stays_away_under_a_locked_bar()
    {
        _windows.Open<Sliding>();
        var window = _windows.Find<Sliding>()!;
        // A sliding window counts as open only when its slide has ended, not when it is asked for.
        Assert.False(window.IsOpen);
        _game.WaitUntil(() => window.IsOpen, timeout: 1);

        _windows.Close<Sliding>();
        Assert.True(window.Container.Active);
        _game.WaitUntil(() => !window.Container.Active, timeout: 1);

        Garden.PoEHelper.Find(Garden.PoEType.BottomBar)!.Lock.Value = true;
        _windows.Open<Sliding>();
        _game.Wait(1);
        Assert.False(window.Container.Active);
        // The third sound comes from the opening under the locked bar: it plays although the
        // container ends up inactive.
        Assert.Equal(
            ["swipe_in", "swipe_out", "swipe_in"],
            _game.Sounds.Where(sound => sound.StartsWith("swipe", StringComparison.Ordinal)));
    }

    // Like the quest page opened for a quest that has just left the list: counted as open while it showed nothing, it would
    // ignore every later opening.
    [Fact]
    public void A_window_that_closes_itself_while_it_opens_is_not_left_counted_as_open_and_opens_the_next_time()
    {
        Empty.WhenOpened = () => _windows.Close<Empty>();
        _windows.Open<Empty>();
        Assert.False(_windows.IsActive<Empty>());
        Assert.False(_windows.IsHeld(LayerType.Popups));

        // The hook is static and would otherwise act on the second opening as well.
        Empty.WhenOpened = null;
        _windows.Open<Empty>();
        Assert.True(_windows.IsActive<Empty>());
        Assert.True(_windows.Find<Empty>()!.Container.Active);
        // The opening that was cut short is announced by its close alone, with no "+Empty" before
        // it.
        Assert.Equal(["-Empty", "+Empty"], _heard);
    }

    private static MapDescriptor Row<T>(PriorityType priority, LayerType layer) =>
        new(typeof(T), CanvasType.UI, priority, layer, RenderOrder.Board);

    private void Hear(string sign, Type window)
    {
        if (window.DeclaringType == typeof(WindowsManagerTests))
        {
            _heard.Add(sign + window.Name);
        }
    }

    public sealed class Weak : WindowBase;

    public sealed class Strong : WindowBase;

    public sealed class Peer : WindowBase;

    public sealed class Talk : WindowBase;

    public sealed class Bonus : WindowBase;

    public sealed class Place : WindowBase;

    public sealed class Heavy : WindowBase;

    public sealed class Sliding : AnimatedWindow<DummyParam>;

    public sealed class Empty : WindowBase
    {
        /// <summary>
        /// Static because the manager builds the window itself, so a test has no instance to set
        /// this on before the first opening.
        /// </summary>
        public static Action? WhenOpened { get; set; }

        protected override void OnActivated() => WhenOpened?.Invoke();
    }

    public sealed class Broken : WindowBase
    {
        /// <summary>
        /// Makes the building of the window fail, which the manager has to log and survive.
        /// </summary>
        public Broken() => throw new InvalidOperationException("A part is missing.");
    }
}
