namespace Verdimere.Market;

/// <summary>One reward of an order or a box: its icon and how much of it.</summary>
internal sealed class RewardChip : Counter
{
    private readonly Particles _sparkles;

    public RewardChip(string name, Sprite? icon)
        : base(icon, 190, 64)
    {
        Name = name;
        _sparkles = Icon.Add(Theme.Sparkles());
    }

    public static RewardChip Coins() => new("CoinReward", Icons.Coin);

    public static RewardChip Experience() => new("XpReward", Icons.Experience);

    /// <summary>Shows the amount, or hides the chip when there is none.</summary>
    public void Offer(int amount) => (Value, Active) = (amount, amount > 0);

    public void Sparkle() => _sparkles.Play();
}
