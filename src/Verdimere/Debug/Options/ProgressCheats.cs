/*
 * Changes the player's saved progress directly, or through a message or helper where other code
 * has to take part.
 */
using Verdimere.Garden;
using Verdimere.Progress;
using Verdimere.Recipes;

namespace Verdimere.Debug;

/// <summary>Gives and takes back what a player earns or buys.</summary>
internal static class ProgressCheats
{
    public static void AddCrate(string? crateId)
    {
        if (!string.IsNullOrEmpty(crateId))
        {
            Game.Messenger.SendMessage(new AddCrateMsg(crateId, CrateSource.debug));
        }
    }

    public static void ResetDecorations()
    {
        foreach (var skins in Game.Player.Decorations.Select(decoration => decoration.AvailableSkins))
        {
            // Seasonal skins are removed and the rest are locked below. A skin whose type is not
            // found compares null with seasonal, which is false, so it stays and is locked too.
            skins.RemoveWhere(skin => DecorationsHelper.FindSkin(skin.TypeId)?.SkinType == DecorationSkinType.seasonal);
            foreach (var skin in skins)
            {
                skin.Locked.Value = true;
            }
        }
    }

    public static void ResetTimeLimitedOffers()
    {
        // The current offer and the history of past ones are separate records, so both are reset.
        Game.Player.TimeLimiterOffer = new();
        Game.Player.HistoricalData.TimeLimitedOffers.Clear();
    }

    public static void AddSeasonPoints(int amount) => LiveOpsHelper.AddSp(Game.Player.LiveOps.SeasonalPass, amount);

    public static void CleanSeasonProgress()
    {
        var pass = Game.Player.LiveOps.SeasonalPass;
        // Points, premium state and the claimed flags of both reward tracks are stored apart;
        // leaving one out would keep part of the old progress.
        pass.SP.Set(0, 0);
        pass.IsPremium.Value = false;
        foreach (var level in pass.Levels)
        {
            level.IsRewardClaimed.Value = level.IsPremRewardClaimed.Value = false;
        }
    }
}
