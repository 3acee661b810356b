using Verdimere.Market;

namespace Verdimere.Data;

/// <summary>What a player starts with.</summary>
public static class NewPlayer
{
    public static void InitNewPlayerData(PlayerData player, string? userId)
    {
        player.Uid = userId;
        player.Market = new MarketData();
        player.SoftCurrency.Set(Game.Constants.START_AMOUNT_SC);
        player.HardCurrency.Set(Game.Constants.START_AMOUNT_HC);
        player.Market.OrdersQueue.AddRange(Game.ConfigManager.Get<OrdersFunnelConfig>().Orders.Select(OrderHelper.CreateScriptedOrder));
        Game.Messenger.SendMessage(new AddNewOrderMsg());
    }
}
