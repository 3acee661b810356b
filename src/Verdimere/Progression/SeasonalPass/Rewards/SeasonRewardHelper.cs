using Verdimere.Board;
using Verdimere.Garden;
using Verdimere.Recipes;

namespace Verdimere.Progress;

/// <summary>Pays the rewards of season levels.</summary>
internal static class SeasonRewardHelper
{
    /// <summary>Pays the reward. False when it must stay unclaimed; one that the sheets cannot describe counts as paid.</summary>
    public static bool Grant(string seasonId, SeasonReward reward)
    {
        switch (reward.Kind)
        {
            case RewardType.none:
                Log.Error("trying to claim an empty reward?!");
                return false;
            case RewardType.coins when reward.Amount is { } coins:
                Game.Player.SoftCurrency.Add(coins, CurrencyActionSource.season_pass);
                break;
            case RewardType.gems when reward.Amount is { } gems:
                Game.Player.HardCurrency.Add(gems, CurrencyActionSource.season_pass);
                break;
            case RewardType.diy_recipe:
                Game.Messenger.SendMessage(new SeasonalPassDiyClaimedMsg(seasonId, reward.Level, reward.Parameter));
                break;
            case RewardType.deco_skin:
                return GrantSkin(reward);
            case RewardType.crate:
                GrantCrates(reward);
                break;
            case RewardType.resource:
                InventoryHelper.AddToInventory(Game.Player.Inventory, reward.Parameter, 1);
                break;
        }

        return true;
    }

    /// <summary>The skin of the reward; null, with an error that ends in the detail, when it or its decoration has no row.</summary>
    public static DecorationSkinConfig? FindSkin(SeasonReward reward, string detail = "")
    {
        var skin = DecorationsHelper.FindSkin(reward.Parameter);
        if (skin is not null && DecorationsHelper.FindConfig(skin.DecorationId) is not null)
        {
            return skin;
        }

        Log.Error($"Missing {(skin is null ? "deco skin" : "deco")} for reward! level: {reward.Parameter},level: {reward.Level}{detail}");
        return null;
    }

    /// <summary>The crates of the reward; null, with an error that ends in the detail, when its id or count is wrong.</summary>
    public static (CrateConfig Crate, int Count)? FindCrates(SeasonReward reward, string detail = "")
    {
        if (reward.CrateCount is not { } count)
        {
            Log.Error($"Broken crate amount for reward! {reward.Parameter},level: {reward.Level}{detail}");
            return null;
        }

        if (CrateHelper.FindCrate(reward.CrateId) is not { } crate)
        {
            Log.Error($"Missing crate for reward! {reward.CrateId}, level: {reward.Level}{detail}");
            return null;
        }

        return (crate, count);
    }

    private static void GrantCrates(SeasonReward reward)
    {
        if (FindCrates(reward) is not var (crate, count))
        {
            return;
        }

        for (var granted = 0; granted < count; granted++)
        {
            Game.Messenger.SendMessage(new AddCrateMsg(crate.UniqueId, CrateSource.season_pass));
        }
    }

    private static bool GrantSkin(SeasonReward reward)
    {
        if (FindSkin(reward) is not { } skin)
        {
            return true;
        }

        if (Game.Player.Decorations.FindByTypeId(skin.DecorationId) is not { } decoration)
        {
            Log.Error("No Decoration!");
            return false;
        }

        if (decoration.AvailableSkins.FindByTypeId(skin.SkinId) is null)
        {
            DecorationsHelper.AddAvailableSkin(decoration, skin.SkinId, locked: false);
        }

        DecorationsHelper.UnlockSkin(decoration, skin.SkinId);
        return true;
    }
}
