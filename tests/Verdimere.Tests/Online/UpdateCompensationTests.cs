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
    [InlineData(RunEnd.ClosesNotice)]
    [InlineData(RunEnd.Quits)]
    [InlineData(RunEnd.IsKilledAfterASave)]
    public void It_is_paid_once_however_the_run_with_the_notice_ends(RunEnd end)
    {
        using var game = GameDriver.Start(Saves.AfterTutorial.With(save =>
        {
            save.SetPurse(0, 0);
            save.AddCrate("seasonal_crate");
        }));
        var row = Game.ConfigManager.Get<UpdatePopupConfig>().UpdatePopup.FindByTypeId(CrateRepairs.SeasonalCompensation)!;
        game.WaitFor<UpdatePopupWindow>();
        switch (end)
        {
            case RunEnd.ClosesNotice:
                game.Click("UpdatePopupWindow/CloseButton");
                break;
            case RunEnd.IsKilledAfterASave:
                // The crates are gone from this save; what was promised for them must not be.
                Game.DataManager.RequestDelayedSave();
                game.Step();
                game.Kill();
                game.Launch();
                game.FinishLoading();
                game.WaitFor<UpdatePopupWindow>();
                break;
        }

        game.Restart();
        game.Restart();

        Assert.Equal((row.CoinsCompensation, row.GemsCompensation), (Game.Player.SoftCurrency.Value, Game.Player.HardCurrency.Value));
        Assert.DoesNotContain(Game.Player.CratesInventory, crate => crate.TypeId == "seasonal_crate");
    }
}
