namespace Verdimere.Market;

/// <summary>One reward of an order or a box: its icon and how much of it.</summary>
internal sealed class RewardChip : Counter
{
    private readonly Particles _sparkles;

    public RewardChip(string name, Sprite? icon, bool isGrouped = true)
        : base(icon, 190, 64)
    {
        IsGrouped = isGrouped;
        Name = name;
        _sparkles = Icon.Add(Theme.Sparkles());
    }

    public static RewardChip Coins(bool isGrouped = true) => new("CoinReward", Icons.Coin, isGrouped);

    public static RewardChip Experience(bool isGrouped = true) => new("XpReward", Icons.Experience, isGrouped);

    /// <summary>Shows the amount, or hides the chip when there is none.</summary>
    public void Offer(int amount) => (Value, Active) = (amount, amount > 0);

    public void Sparkle() => _sparkles.Play();
}
