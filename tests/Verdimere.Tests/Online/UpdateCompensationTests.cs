/*
 * Follows the compensation for a withdrawn seasonal crate from the save to the purse. Loading a
 * save that holds such a crate takes the crate out and shows the update notice, and the sums are
 * paid when the notice is closed. The tests end the run in different ways, or hand over a damaged
 * record, and then read the purse.
 */
using Verdimere.Online;

namespace Verdimere.Tests;

public sealed class UpdateCompensationTests
{
    public enum RunEnd
    {
        ClosesNotice,
        Quits,
        IsKilledAfterASave,
    }

    [Theory]
    [InlineData(RunEnd.ClosesNotice, true)]
    [InlineData(RunEnd.Quits, false)]
    [InlineData(RunEnd.IsKilledAfterASave, false)]
    public void It_is_paid_from_the_closed_notice_and_only_in_the_run_that_shows_it(RunEnd end, bool isPaid)
    {
        using var game = GameDriver.Start(Saves.AfterTutorial.With(save =>
        {
            save.SetPurse(0, 0);
            save.AddCrate("seasonal_crate");
        }));
        var row = Game.ConfigManager.Get<UpdatePopupConfig>().UpdatePopup.FindByTypeId(CrateRepairs.SeasonalCompensation)!;
        game.WaitFor<UpdatePopupWindow>();
        // Quits has no case of its own, because the restart below already ends the run with the
        // notice still open.
        switch (end)
        {
            case RunEnd.ClosesNotice:
                game.Click("UpdatePopupWindow/CloseButton");
                break;
            case RunEnd.IsKilledAfterASave:
                // The delayed save is written while a frame is played, so the step must come
                // before the kill. The save on disk then no longer owes anything to the next run.
                Game.DataManager.RequestDelayedSave();
                game.Step();
                game.Kill();
                game.Launch();
                game.FinishLoading();
                break;
        }

        game.Restart();
        game.Wait(2);

        Assert.False(game.IsOpen<UpdatePopupWindow>());
        Assert.Equal(
            isPaid ? (row.CoinsCompensation, row.GemsCompensation) : (0, 0),
            (Game.Player.SoftCurrency.Value, Game.Player.HardCurrency.Value));
        // The crate is gone in all three cases, paid for or not.
        Assert.DoesNotContain(Game.Player.CratesInventory, crate => crate.TypeId == "seasonal_crate");
    }

    // A damaged save can hand the notice a record of no known update; the window threw, and took the queue's task with it.
    [Theory]
    [InlineData(null)]
    [InlineData("no_such_update")]
    public void A_notice_of_no_known_update_is_passed_over_and_pays_nothing(string? updateId)
    {
        using var log = new LogRecorder();
        using var game = GameDriver.Start(Saves.AfterTutorial.With(save =>
        {
            save.SetPurse(0, 0);
            save.Player.OwedCompensation = new UpdatePopupWindowParams(3, 10, 50, updateId!);
        }));
        game.Wait(2);

        Assert.False(game.IsOpen<UpdatePopupWindow>());
        Assert.Equal((0, 0), (Game.Player.SoftCurrency.Value, Game.Player.HardCurrency.Value));
        Assert.Contains(log.Entries, entry => entry.Level == LogLevel.Warning && entry.Message.Contains("no update popup row"));
        // Opening a board shows that the game still takes orders after passing over the notice.
        game.OpenBoard("nursery");
    }
}
