/*
 * Handles a crate at two moments. When one joins the inventory, its queue of drops is drawn for
 * the player's level at that time. When one is tapped on a board, OnCratePressed finds its board,
 * Open takes a drop and counts it off, and Place puts the item in the nearest free cell; messages
 * tell the rest of the game.
 */
using Verdimere.Board;

namespace Verdimere.Recipes;

/// <summary>Draws the drops of each crate the player gains, and opens the crates on the boards, one drop a tap.</summary>
public sealed class CratesController : BaseController
{
    public CratesController()
    {
        Subscribe<CratePressedMessage>(OnCratePressed);
        Subscriptions.Add(Game.Player.CratesInventory.ObserveAdd()
            .Subscribe(added => CrateHelper.GenerateNewResourceQueue(added.Value, Game.Player.Progression.Level)));
    }

    private static void OnCratePressed(CratePressedMessage message)
    {
        foreach (var board in Game.Boards.Boards)
        {
            if (board.Crates.FindById(message.CrateId) is { } crate)
            {
                Open(board, crate);
                return;
            }
        }
    }

    private static void Open(BoardData board, CrateData crate)
    {
        // This check comes before GetNewResource, which lowers DropAmount, so a tap on a full
        // board costs the crate nothing.
        if (CrateHelper.FindCrate(crate.TypeId) is not { } config || BoardHelper.FindFreeClosestCell(board, crate.Position) is not { } cell)
        {
            return;
        }

        var player = Game.Player;
        if (CrateHelper.GetNewResource(crate, player) is { } drop)
        {
            Place(drop, board, cell, crate, config);
        }

        // DropAmount falls even when no drop came out, so a crate with nothing to draw still runs
        // out. At 1, a tap brings it to 0 and the crate goes.
        if (crate.DropAmount <= 0)
        {
            board.Crates.Remove(crate);
            Game.Messenger.SendMessage(new CrateRemovedFromBoard());
            player.HistoricalData.CratesOpened.Value++;
        }

        var held = CrateHelper.CratesAmount(player, crate.BoardId);
        Game.Messenger.SendMessage(new OpenCrateEvent(crate.TypeId, crate.BoardId, held, crate.DropAmount, config.DropAmount));
    }

    private static void Place(ResourceSpawnData drop, BoardData board, CellData cell, CrateData crate, CrateConfig config)
    {
        if (ResourceHelper.Find(drop.Resource) is not { } resource)
        {
            Log.Error($"The crate {crate.TypeId} dropped {drop.Resource}, which is no item");
            return;
        }

        var item = BoardHelper.CreateNewResourceData(resource, cell.Position);
        item.IsDusty.Value = drop.Dusty;
        board.Resources.Add(item);
        // A scripted drop need not be in the crate's table; without a line there, its rarity
        // counts as 0.
        var rarity = CrateHelper.FindDropLine(config.DropTable, drop.Resource)?.Rarity ?? 0;
        Game.Messenger.SendMessage(new CrateSpawnResourceMsg(crate.Position, item.Position, item.Id, rarity));
    }
}
