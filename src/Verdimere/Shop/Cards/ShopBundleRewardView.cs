namespace Verdimere.Shop;

/// <summary>One of the things in a bundle, and how many of it.</summary>
public sealed class ShopBundleRewardView(float size = 140) : RewardTile(size: size)
{
    /// <summary>Shows as many of the rewards as there are tiles, and hides the tiles that are left over.</summary>
    public static void Fill(IEnumerable<ShopBundleRewardView> tiles, IReadOnlyList<(Sprite? Picture, int Amount)> rewards)
    {
        foreach (var (index, tile) in tiles.Index())
        {
            tile.Active = index < rewards.Count;
            if (tile.Active)
            {
                tile.Show(rewards[index].Picture, rewards[index].Amount);
                tile.Amount.Text = Numbers.TimesPlain(rewards[index].Amount);
            }
        }
    }
}
