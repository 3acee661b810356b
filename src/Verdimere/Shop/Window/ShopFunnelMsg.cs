namespace Verdimere.Shop;

/// <summary>The steps of a visit to the shop. Analytics reports these names and numbers as they stand.</summary>
public enum ShopFunnelStep
{
    open = 1,
    tap_pack = 2,
    returned = 3,
    success = 4,
    fail = 5,
}

/// <summary>Tells analytics of a step in the shop, written as "002_tap_pack".</summary>
public readonly record struct ShopFunnelMsg(string FunnelStep, CurrencyActionSource Source, string ChoosenPack, bool IAPSuccess) : IMessage
{
    public static void Send(ShopFunnelStep step, CurrencyActionSource source, string pack, bool success = false) =>
        Game.Messenger.SendMessage(new ShopFunnelMsg($"{(int)step:D3}_{step}", source, pack, success));
}
