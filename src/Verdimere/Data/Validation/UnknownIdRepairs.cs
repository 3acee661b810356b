using Verdimere.Board;
using Verdimere.Garden;
using Verdimere.Recipes;

namespace Verdimere.Data;

/// <summary>Deals with the ids that no sheet knows, as a damaged file that still parses has them.</summary>
public static class UnknownIdRepairs
{
    /// <summary>
    /// A thing on a board or its shelf whose type no resource row names could neither be drawn nor merged, so it leaves the garden;
    /// it goes before the boards are fitted to the sheets, which would put it in the basket. Spawners and crates that no sheet knows
    /// are taken away by the passes of their own.
    /// </summary>
    public static void ValidateResourceTypes(BoardsData boards)
    {
        var known = Game.ConfigManager.Get<ResourcesConfig>().Resources.Select(row => row.ResourceId).ToHashSet(StringComparer.Ordinal);
        foreach (var board in boards.Boards)
        {
            Drop(board, board.Resources);
            if (board.StorageData is { } shelf)
            {
                Drop(board, shelf.Resources);
            }
        }

        void Drop(BoardData board, ReactiveCollection<BoardResourceData> items) => items.RemoveWhere(item =>
        {
            if (item.TypeId is { } id && known.Contains(id))
            {
                return false;
            }

            var (x, y) = item.Position;
            Log.Warning($"Removed {LogText.Quote(item.TypeId)} at ({x}, {y}) from the board {board.TypeId}, as no sheet knows it");
            return true;
        });
    }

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

    /// <summary>A decoration's skin that no row names takes the place of a skin that every player has and its list lacks.</summary>
    /// <remarks>Its lock goes with it, so that a skin that was bought stays bought. Any other stranger stays as it is.</remarks>
    public static void ValidateSkinIds(PlayerData player)
    {
        foreach (var decoration in player.Decorations)
        {
            var own = DecorationsHelper.SkinsOf(decoration.TypeId);
            var lacking = new Queue<string>(own
                .Where(row => row.SkinType != DecorationSkinType.seasonal && decoration.AvailableSkins.FindByTypeId(row.SkinId) is null)
                .Select(row => row.SkinId));
            foreach (var stray in decoration.AvailableSkins.Where(skin => !own.Exists(row => row.SkinId == skin.TypeId)))
            {
                if (lacking.TryDequeue(out var id))
                {
                    stray.TypeId = id;
                }
            }
        }
    }

    /// <summary>A decoration that wears a look not of its own shows one that it owns, or else its run-down look.</summary>
    public static void ValidateShownSkins(PlayerData player)
    {
        foreach (var decoration in player.Decorations)
        {
            var own = DecorationsHelper.SkinsOf(decoration.TypeId).Select(skin => skin.SkinId).ToHashSet();
            if (decoration.CurrentAssetId.Value is { Length: > 0 } shown && !own.Contains(shown))
            {
                decoration.CurrentAssetId.Value =
                    decoration.AvailableSkins.FirstOrDefault(skin => !skin.Locked.Value && own.Contains(skin.TypeId))?.TypeId ?? "";
            }
        }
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
