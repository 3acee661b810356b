using Verdimere.Garden;

namespace Verdimere.Driver;

/// <summary>Shorthands for giving a save its decorations.</summary>
public static class GardenSaving
{
    extension(SaveBuilder save)
    {
        /// <summary>Unlocks a decoration and, given a skin, makes that one owned and worn.</summary>
        public DecorationData Decorate(string decorationId, string? skinId = null)
        {
            if (save.Player.Decorations.FindByTypeId(decorationId) is not { } decoration)
            {
                save.Player.Decorations.Add(decoration = DecorationsHelper.CreateDecorationData(decorationId));
            }

            save.Player.Quests.Active.RemoveWhere(quest => quest.UnlockDecoReward == decorationId);
            decoration.Locked.Value = false;
            decoration.CurrentAssetId.Value = skinId;
            if (skinId is not null)
            {
                DecorationsHelper.UnlockSkin(decoration, skinId);
            }

            return decoration;
        }

        /// <summary>Restores every decoration offered up to a level, in its first skin.</summary>
        public void RestoreDecorations(int upToLevel)
        {
            foreach (var row in SaveBuilder.Sheet<DecorationsConfig>().Decorations.Where(row => row.UnlockLevel <= upToLevel))
            {
                save.Decorate(row.DecorationId, DecorationsHelper.SkinsOf(row.DecorationId)[0].SkinId);
            }
        }
    }
}
