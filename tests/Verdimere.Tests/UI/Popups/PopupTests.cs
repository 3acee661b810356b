/*
 * Tests the generic question popup, its animator and the buttons of some small windows within a
 * running game. Popups are requested by sending ShowGenericPopupMsg, and the answers are given by
 * clicks. The animator is also tried alone on plain nodes, where short waits place each check at a
 * known point of the pop-in or pop-out.
 */
using Verdimere.Garden;
using Verdimere.Tutorial;

namespace Verdimere.Tests;

public sealed class PopupTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.Start(Saves.AfterTutorial);

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("Yes")]
    [InlineData("No")]
    [InlineData("CloseButton")]
    public void Each_answer_runs_the_latest_request_s_action_after_closing(string button)
    {
        var answers = new List<(string, bool)>();
        // Notes the name of the action together with whether the popup was still open when it ran;
        // false means that closing came first.
        Action Answer(string name) => () => answers.Add((name, _game.IsOpen<GenericPopupWindow>()));
        _game.Send(new ShowGenericPopupMsg("Old", "", "Y", "N", Answer("old"), Answer("old"), Answer("old")));
        // Sent while the first request stands, so it must replace that one's actions: a single
        // "old" in the list would fail the test.
        _game.Send(new ShowGenericPopupMsg("New", "Sure?", "Y", "N", Answer("Yes"), Answer("No"), Answer("CloseButton")));

        Assert.Equal(1, ((Button)_game.Find($"GenericPopupWindow/{button}")).PressedScale);
        _game.Click($"GenericPopupWindow/{button}");

        Assert.Equal([(button, false)], answers);
    }

    [Fact]
    public void The_small_windows_buttons_and_the_tab_bar_buttons_do_not_sink_when_pressed()
    {
        Game.WindowsManager.Open<GameLoopWindow>();
        var loop = _game.WaitFor<GameLoopWindow>();
        Game.WindowsManager.Open<GameClosureWindow>();
        var closure = _game.WaitFor<GameClosureWindow>();
        var tabs = _game.WaitFor<GardenTabBar>().Descendants().Concat(_game.WaitFor<GardenWindow>().Descendants())
            .Where(node => IsTabBarButton(node.GetType())).ToList();

        // Without this, the check below would pass for the tabs even if the filter found none.
        Assert.NotEmpty(tabs);
        Assert.All(
            loop.Descendants().Concat(closure.Descendants()).Concat(tabs).OfType<Button>(),
            button => Assert.Equal(1, button.PressedScale));

        // An open generic type cannot be matched with a plain type test, so the base types are
        // climbed one by one. The walk ends with true at a closed form of TabBarButton<>, or with
        // false when object's base type, null, is reached.
        static bool IsTabBarButton(Type? type) =>
            type is not null && ((type.IsGenericType && type.GetGenericTypeDefinition() == typeof(TabBarButton<>)) || IsTabBarButton(type.BaseType));
    }

    [Fact]
    public void Parts_without_a_text_or_an_action_are_left_out()
    {
        // The title is null and "N" has a text but no action, so neither the ribbon nor the second
        // button may appear.
        _game.Send(new ShowGenericPopupMsg(null, "Sure?", "Y", "N", YesAction: () => { }));

        var popup = _game.WaitFor<GenericPopupWindow>();

        Assert.Equal(["Sure?", "Y"], popup.ShownTexts());
        Assert.Empty(popup.Shown<Ribbon>());
    }

    [Fact]
    public void The_guide_s_window_which_is_always_open_is_no_popup_but_a_question_is()
    {
        // This window being open must not count as a popup, or IsShowingPopups would hold all the
        // time.
        Assert.True(_game.IsOpen<PemmaPopupWindow>());
        Assert.False(Game.WindowsManager.IsShowingPopups);

        _game.Send(new ShowGenericPopupMsg("Sure?", "", "Y", "N", YesAction: () => { }));

        Assert.True(Game.WindowsManager.IsShowingPopups);
    }

    [Fact]
    public void A_pop_out_calls_back_once_at_its_end_and_never_after_a_stop()
    {
        var animator = new GenericPopupAnimator(_game.Scene.Add(new Node()));
        var closes = 0;
        animator.ShowWindow();
        animator.Hide(() => closes++);
        _game.Wait(0.2f);
        // A second Hide during the first must not add a callback: nothing has fired at 0.2
        // seconds, and at 0.3 the count is 1, not 2.
        animator.Hide(() => closes++);
        Assert.Equal(0, closes);
        _game.Wait(0.1f);
        Assert.Equal(1, closes);

        animator.Hide(() => closes++);
        // Stop drops the pending callback, so even a full second later the count is still 1.
        animator.Stop();
        _game.Wait(1);
        Assert.Equal(1, closes);
    }

    [Fact]
    public void The_shade_darkens_to_half_before_the_panel_pops_in_and_clears_as_it_pops_out()
    {
        var panel = _game.Scene.Add(new Node());
        var shade = _game.Scene.Add(Theme.Shade());
        var animator = new GenericPopupAnimator(panel, shade);
        animator.ShowWindow();
        // Both start from nothing in the same frame, so neither flashes up before the animation.
        Assert.Equal((0f, 0f), (shade.Color.A, panel.Scale.X));

        _game.Wait(0.15f);
        Assert.Equal(0.5f, shade.Color.A, 0.01f);
        // At 0.15 seconds the shade is finished but the panel has hardly begun; it needs until
        // 0.3.
        Assert.InRange(panel.Scale.X, 0, 0.3f);

        _game.Wait(0.15f);
        Assert.Equal(1, panel.Scale.X, 0.01f);

        animator.HideWindow<GenericPopupWindow>();
        // Hiding starts from the present shade and does not jump; both reach zero within 0.25
        // seconds.
        Assert.Equal(0.5f, shade.Color.A, 0.01f);
        _game.Wait(0.25f);
        Assert.Equal((0f, 0f), (shade.Color.A, panel.Scale.X));
    }
}
