namespace Verdimere.UI;

/// <summary>The short ways to fly a reward to where it is counted. They only show; the caller grants the reward.</summary>
public static class Doobers
{
    public const string CoinImage = "soft_currency";
    public const string GemImage = "hard_currency";
    public const string XpImage = "star_blue";

    public static void FlyCoins(int amount, Vector2 from, DooberViewSorting sorting = DooberViewSorting.Standard, float delay = 0) =>
        Fly(amount, CoinImage, DooberTargetType.coin, from, DooberViewType.Standard, sorting, delay);

    public static void FlyGems(int amount, Vector2 from, DooberViewSorting sorting = DooberViewSorting.Standard, float delay = 0) =>
        Fly(amount, GemImage, DooberTargetType.diamond, from, DooberViewType.Standard, sorting, delay);

    public static void FlyXp(int amount, Vector2 from, DooberViewSorting sorting = DooberViewSorting.Standard, float delay = 0) =>
        Fly(amount, XpImage, DooberTargetType.xp, from, DooberViewType.Standard, sorting, delay);

    /// <summary>Nothing flies while the target is not in the scene.</summary>
    public static void Fly(
        int amount,
        string image,
        DooberTargetType target,
        Vector2 from,
        DooberViewType flight,
        DooberViewSorting sorting = DooberViewSorting.Standard,
        float delay = 0)
    {
        if (Game.DooberTargetProvider.TryGet(target, out var node))
        {
            Game.Messenger.SendMessage(new StartDooberMsg(delay, amount, image, node, from, flight, sorting));
        }
    }
}
