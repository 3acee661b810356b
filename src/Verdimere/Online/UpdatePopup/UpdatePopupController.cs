namespace Verdimere.Online;

/// <summary>Pays the compensation once the player has closed its notice.</summary>
public sealed class UpdatePopupController : BaseController
{
    public UpdatePopupController() => Subscribe<UpdatePopupClosedMsg>(Compensate);

    private static void Compensate(UpdatePopupClosedMsg message)
    {
        if (message.Param.GemsCompensation is > 0 and var gems)
        {
            Game.Player.HardCurrency.Add(gems, CurrencyActionSource.crates_outdated);
            Doobers.FlyGems(gems, message.Position);
        }

        if (message.Param.CoinsCompensation is > 0 and var coins)
        {
            Game.Player.SoftCurrency.Add(coins, CurrencyActionSource.crates_outdated);
            Doobers.FlyCoins(coins, message.Position);
        }
    }
}
