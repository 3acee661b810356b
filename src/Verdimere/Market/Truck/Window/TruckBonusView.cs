/*
 * Puts a shipment's full-load bonus on two chips. Show fills in the amounts, and Fly sends icons
 * from the chips without crediting anything; TruckDispatch.Send pays the bonus.
 */
namespace Verdimere.Market;

/// <summary>The coins and experience that a fully loaded truck pays on top.</summary>
internal sealed class TruckBonusView : Row
{
    private const int FlyingIcons = 10;

    private readonly RewardChip _coins;
    private readonly RewardChip _xp;

    public TruckBonusView()
        : base(spacing: 56)
    {
        _coins = Add(RewardChip.Coins(isGrouped: false));
        _xp = Add(RewardChip.Experience(isGrouped: false));
    }

    public void Show(ShipmentData shipment) => (_coins.Value, _xp.Value) = (shipment.SaleFullPrice, shipment.XPFullReward);

    public void Fly()
    {
        Doobers.FlyXp(FlyingIcons, _xp.Icon.CanvasCenter);
        Doobers.FlyCoins(FlyingIcons, _coins.Icon.CanvasCenter);
    }
}
