using Verdimere.Board;
using Verdimere.Garden;
using Verdimere.Recipes;

namespace Verdimere.Data;

/// <summary>Deals with the ids that no sheet knows, as a damaged file that still parses has them.</summary>
public static class UnknownIdRepairs
{
    public static void ValidateCrateKinds(PlayerData player, BoardsData boards)
    {
        var rows = Game.ConfigManager.Get<CratesConfig>().Crates;
        foreach (var crate in player.CratesInventory.Concat(boards.Boards.SelectMany(board => board.Crates)))
        {
            if (rows.FindByTypeId(crate.TypeId) is { } own)
            {
                crate.Type = rows.Exists(row => row.Type == crate.Type) ? crate.Type : own.Type;
                crate.BoardId = rows.Exists(row => row.BoardId == crate.BoardId) ? crate.BoardId : own.BoardId;
            }
        }
    }

    public static void ValidateShownSkins(PlayerData player)
    {
        foreach (var decoration in player.Decorations)
        {
            if (decoration.CurrentAssetId.Value is { Length: > 0 } shown && DecorationsHelper.FindSkin(shown) is null
                && decoration.AvailableSkins.FirstOrDefault(IsOwnedAndKnown) is { } owned)
            {
                decoration.CurrentAssetId.Value = owned.TypeId;
            }
        }

        static bool IsOwnedAndKnown(DecorationSkinData skin) => !skin.Locked.Value && DecorationsHelper.FindSkin(skin.TypeId) is not null;
    }

    public static void ValidatePinnedIds(PlayerData player)
    {
        var sheets = Game.ConfigManager;
        var known = sheets.Get<PlantsConfig>().Plants.Select(row => row.TypeId)
            .Concat(sheets.Get<DiysConfig>().Diys.Select(row => row.TypeId))
            .Concat(sheets.Get<ResourcesConfig>().Resources.Select(row => row.TypeId));
        if (player.PinnedRecipe.Values.Except(known).Any())
        {
            player.PinnedRecipe.Clear();
        }
    }
}
