/*
 * Puts a button into the top bar under an extra sorting order, opens the settings over it and asks
 * which node the pointer hits at the button's centre: 200 wins, 1 does not.
 */
namespace Verdimere.Tests;

public sealed class AddToSortingOrderTests
{
    [Theory]
    [InlineData(1, false)]
    [InlineData(200, true)]
    public void A_part_of_a_window_rises_above_another_window_when_its_extra_order_is_enough(int extra, bool isOnTop)
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        var button = Game.WindowsManager.Find<TopBarWindow>()!.Container.Add(new AddToSortingOrder(extra)).Add(new Button().Sized(200));

        game.Click("TopBarWindow/Settings");
        game.WaitFor<SettingsWindow>();

        Assert.Equal(isOnTop, game.Stage.Pointer.NodeAt(button.CanvasCenter) == button);
    }
}
