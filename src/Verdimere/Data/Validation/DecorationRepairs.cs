/*
 * Works through the trigger history to find quests that are done, unlocks the decoration each one
 * rewards, and fills empty skin lists. ValidateDecorations goes through EarnedDecoration and
 * Grant; ValidateDecorationSkins then serves decorations that have no skins yet. Both leave a
 * filled list as it is, so whichever reaches a decoration first settles its skins. Only Grant
 * unlocks free skins and puts one on, so it has to come first for those.
 */
using Verdimere.Garden;
using Verdimere.Progress;
using Verdimere.Tutorial;

namespace Verdimere.Data;

/// <summary>Unlocks the decorations that finished quests have earned, and gives each decoration its skins.</summary>
public static class DecorationRepairs
{
    public static void ValidateDecorations(PlayerData player)
    {
        var triggers = Game.ConfigManager.Get<TriggersConfig>().Triggers;
        var quests = Game.ConfigManager.Get<QuestsConfig>().Quests;
        var skins = Game.ConfigManager.Get<DecorationSkinsConfig>().DecorationSkins;
        var history = player.HistoricalData.Triggers;
        // Unknown ids are collected and removed after the loop, so that the history does not
        // change while its keys are being walked.
        List<string> unknown = [];
        foreach (var triggerId in history.Keys)
        {
            if (triggers.FindByTypeId(triggerId) is not { } trigger)
            {
                Log.Warning($"Can't find TriggerConfig from history:{triggerId}");
                unknown.Add(triggerId);
            }
            else if (!string.IsNullOrEmpty(trigger.QuestId) && EarnedDecoration(player, trigger.QuestId, quests) is { } decoration)
            {
                Grant(decoration, skins);
            }
        }

        foreach (var triggerId in unknown)
        {
            history.Remove(triggerId);
            Log.Warning($"Removed {triggerId} from the trigger history");
        }
    }

    public static void ValidateDecorationSkins(PlayerData player)
    {
        var skins = Game.ConfigManager.Get<DecorationSkinsConfig>().DecorationSkins;
        foreach (var decoration in player.Decorations.Where(decoration => decoration.AvailableSkins.Count == 0))
        {
            foreach (var skin in skins.Where(skin => skin.DecorationId == decoration.TypeId))
            {
                var isOwned = decoration.AvailableAssets.Contains(skin.SkinId);
                // A skin found in AvailableAssets is added unlocked, and others are added locked.
                // A seasonal skin that is not owned is left out altogether, so a decoration with
                // nothing else keeps an empty list.
                if (isOwned || skin.SkinType != DecorationSkinType.seasonal)
                {
                    DecorationsHelper.AddAvailableSkin(decoration, skin.SkinId, locked: !isOwned);
                }
            }
        }
    }

    private static DecorationData? EarnedDecoration(PlayerData player, string questId, List<QuestConfig> quests)
    {
        if (quests.FindByTypeId(questId) is not { } quest)
        {
            Log.Error($"Can't find QuestConfig:{questId}");
            return null;
        }

        // A quest counts as finished when its trigger is in the history and it is no longer
        // active.
        if (string.IsNullOrEmpty(quest.UnlockDecoReward) || player.Quests.Active.FindByTypeId(questId) is not null)
        {
            return null;
        }

        var decoration = player.Decorations.FindByTypeId(quest.UnlockDecoReward);
        if (decoration is null)
        {
            Log.Error($"Can't find Decoration:{quest.UnlockDecoReward}");
        }

        return decoration;
    }

    private static void Grant(DecorationData decoration, List<DecorationSkinConfig> skins)
    {
        decoration.Locked.Value = false;
        // The unlocking above happens even when the skins are already there; only the filling is
        // skipped.
        if (decoration.AvailableSkins.Count > 0)
        {
            return;
        }

        foreach (var skin in skins.Where(skin => skin.DecorationId == decoration.TypeId && skin.SkinType != DecorationSkinType.seasonal))
        {
            // Both conditions must hold: a coin skin at price 0 is unlocked, one at 200 is added
            // locked, and a price of 0 on another type is not enough. If several are free, the
            // last one in the sheet is put on.
            var isFree = skin is { SkinType: DecorationSkinType.coin, Price: 0 };
            DecorationsHelper.AddAvailableSkin(decoration, skin.SkinId, locked: !isFree);
            if (isFree)
            {
                decoration.CurrentAssetId.Value = skin.SkinId;
            }
        }
    }
}
