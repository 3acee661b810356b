using Verdimere.Online;

namespace Verdimere.Tests;

public sealed class UpdateCompensationTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void It_is_paid_once_whether_or_not_the_notice_is_closed_before_quitting(bool closesNotice)
    {
        using var game = GameDriver.Start(Saves.AfterTutorial.With(save =>
        {
            save.SetPurse(0, 0);
            save.AddCrate("seasonal_crate");
        }));
        var row = Game.ConfigManager.Get<UpdatePopupConfig>().UpdatePopup.FindByTypeId(CrateRepairs.SeasonalCompensation)!;
        game.WaitFor<UpdatePopupWindow>();
        if (closesNotice)
        {
            game.Click("UpdatePopupWindow/CloseButton");
        }

        game.Restart();
        game.Restart();

        Assert.Equal((row.CoinsCompensation, row.GemsCompensation), (Game.Player.SoftCurrency.Value, Game.Player.HardCurrency.Value));
    }
}
