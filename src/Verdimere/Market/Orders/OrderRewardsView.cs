using Verdimere.Progress;

namespace Verdimere.Market;

/// <summary>What an order pays. Coins and stars fly at the delivery; event rewards wait until the market closes.</summary>
internal sealed class OrderRewardsView : Row
{
    private const string CrateImage = "crate_seasonal";
    private const string KeyImage = "key_seasonal";
    private const int MostSeasonPointIcons = 15;
    private const float ClosingDelay = 0.5f;

    private readonly RewardChip _coins;
    private readonly RewardChip _xp;
    private readonly RewardChip _crates;
    private readonly RewardChip _keys;
    private readonly RewardChip _seasonPoints;
    private int _gainedCrates;
    private int _gainedKeys;
    private int _gainedSeasonPoints;

    public OrderRewardsView()
        : base(spacing: 60)
    {
        _coins = Add(RewardChip.Coins());
        _xp = Add(RewardChip.Experience());
        _crates = Add(new RewardChip("CrateReward", Game.ResourceManager.GetCurrencySprite(CrateImage)));
        _keys = Add(new RewardChip("KeyReward", Game.ResourceManager.GetCurrencySprite(KeyImage)));
        _seasonPoints = Add(new RewardChip("SeasonReward", Game.ResourceManager.GetCurrencySprite(SeasonalPassHelper.PointImage)));
        Own(Game.Messenger.Subscribe<WindowCloseEvent>(OnWindowClosed));
    }

    public void Show(OrderData order)
    {
        _coins.Value = order.SalePrice;
        _xp.Offer(PlayerDataHelper.IsMaxLevel(Game.Player) ? 0 : order.XPReward);
        _crates.Offer(order.CrateReward);
        _keys.Offer(order.KeyReward);
        _seasonPoints.Offer(SeasonPointsOf(order));
    }

    public void Fly(OrderData order, int coins)
    {
        if (!PlayerDataHelper.IsMaxLevel(Game.Player))
        {
            Doobers.FlyXp(order.XPReward, _xp.Icon.CanvasCenter);
        }

        Doobers.FlyCoins(coins, _coins.Icon.CanvasCenter);
        _gainedKeys += Win(order.KeyReward, _keys, AudioClipType.crate_key_key_jiggle, AudioClipType.order_merged);
        _gainedCrates += Win(order.CrateReward, _crates, AudioClipType.crate_key_crate_jiggle, AudioClipType.order_merged);
        _gainedSeasonPoints += Win(SeasonPointsOf(order), _seasonPoints, AudioClipType.season_mini_doober);
    }

    private static int SeasonPointsOf(OrderData order) =>
        order.SeasonXp > 0 && !SeasonalPassHelper.IsMaxLevelReached(Game.Player.LiveOps.SeasonalPass) ? order.SeasonXp : 0;

    private static int Win(int amount, RewardChip chip, params AudioClipType[] sounds)
    {
        if (amount > 0)
        {
            chip.Sparkle();
            Array.ForEach(sounds, sound => Sfx.Play(sound));
        }

        return amount;
    }

    private void OnWindowClosed(WindowCloseEvent closed)
    {
        if (closed.Type != typeof(MarketWindow))
        {
            return;
        }

        SendOff(_gainedCrates, CrateImage, DooberTargetType.crate_and_keys, DooberViewType.CrateAndKey);
        SendOff(_gainedKeys, KeyImage, DooberTargetType.crate_and_keys, DooberViewType.CrateAndKey);
        var points = Math.Min(_gainedSeasonPoints, MostSeasonPointIcons);
        SendOff(points, SeasonalPassHelper.PointImage, DooberTargetType.seasonal_badge, DooberViewType.Badge);
        _gainedCrates = _gainedKeys = _gainedSeasonPoints = 0;
    }

    private void SendOff(int count, string image, DooberTargetType target, DooberViewType flight)
    {
        if (count > 0)
        {
            Doobers.Fly(count, image, target, _seasonPoints.Icon.CanvasCenter, flight, delay: ClosingDelay);
        }
    }
}
