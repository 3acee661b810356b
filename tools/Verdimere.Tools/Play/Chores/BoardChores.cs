/*
 * Turns the needs of one board into errands that merge, draw, put down crates and buy. Making an
 * errand touches nothing on the board; pairs and room are looked at only when it runs, as the
 * board may have changed by then. The planned merges are the shared state: each call to Merge adds
 * one, and both unpacking and making room go by the whole list.
 */
using Verdimere.Board;
using Verdimere.Shop;

namespace Verdimere.Tools;

/// <summary>What the bot does on one board. Whatever needs a free cell makes room first if there is none.</summary>
internal sealed class BoardChores(GameDriver game, Hands hands, BoardData board, Stock stock)
{
    private const int CellsKeptFree = 1;

    private readonly List<string> _plannedMerges = [];

    /// <summary>
    /// With 30 open cells and 28 items, 30 - 28 - 1 leaves room for 1. A full board gives -1, so
    /// callers test for more than zero.
    /// </summary>
    private int Room => board.FieldData.Cells.Count(cell => !cell.IsBlocked) - BoardHelper.Field(board).Count() - CellsKeptFree;

    private IEnumerable<BoardResourceData> Usable => board.Resources.Where(item => item.IsUsable());

    public Errand Merge(string typeId)
    {
        _plannedMerges.Add(typeId);
        // Merging needs no free cell and so skips the room check; without a pair, the errand
        // unpacks instead, and the merge is left to a later one.
        return new(board.TypeId, $"merge {typeId}", () => (HasPair(typeId) ? () => MergePair(typeId) : WithRoom(Unpack))());
    }

    /// <summary>Takes one drop from a spawner or a crate.</summary>
    public Errand Draw(BoardItemData source) => new(board.TypeId, $"tap {source.TypeId}", WithRoom(() => hands.Tap(ViewOf(source))));

    public Errand PutDownCrate() => new(board.TypeId, "put down a crate", WithRoom(() => hands.Tap("BoardWindow/SpawnCrate")));

    /// <summary>The board's crate button leads to the offers only while no crate is held.</summary>
    public Errand Buy(StoreOffer offer) => new(board.TypeId, $"buy {offer.SaleId}", () =>
    {
        hands.Tap("BoardWindow/SpawnCrate");
        hands.Tap(game.OfferButton(offer.SaleId));
    });

    /// <summary>
    /// Making room replaces the action in this run. The action itself has to wait until an errand
    /// finds room.
    /// </summary>
    private Action WithRoom(Action action) => () => (Room > 0 ? action : MakeRoom)();

    private BoardItem ViewOf(BoardItemData item) =>
        game.Field.GetBoardItem(item.Id) ?? throw game.Failure($"The board does not show its {item.TypeId}.");

    private IEnumerable<BoardResourceData> Visible(string typeId) =>
        board.Resources.Where(item => item.TypeId == typeId && !item.Hidden.Value);

    /// <summary>
    /// One of the two must be usable, to be dragged; the other may be dusty, as a target.
    /// </summary>
    private bool HasPair(string typeId) => Visible(typeId).Count() > 1 && Visible(typeId).Any(item => item.IsUsable());

    /// <summary>
    /// A squared distance of 1 means side by side; diagonal neighbours have 2.
    /// </summary>
    private bool BordersWeeds(GridPoint position) =>
        BoardHelper.Field(board).Any(item => item.Hidden.Value && item.Position.DistanceSquaredTo(position) == 1);

    private void MergePair(string typeId)
    {
        // Dust counts before weeds: a dusty item far from weeds beats a clean one beside them.
        var target = Visible(typeId).MaxBy(item => (item.IsDusty.Value, BordersWeeds(item.Position)))!;
        // If even the best target is clean and away from weeds, it is first moved next to some.
        // The next run then finds it there and merges.
        if (target.IsUsable() && !BordersWeeds(target.Position) && FindCellByWeeds() is { } cell)
        {
            hands.Drag(ViewOf(target), game.Cell(cell.Position.X, cell.Position.Y));
            return;
        }

        hands.Drag(ViewOf(Usable.First(item => item.TypeId == typeId && item != target)), ViewOf(target));
        if (game.Shows("OvermergePopup/Merge"))
        {
            hands.Tap("OvermergePopup/Merge");
        }
    }

    private CellData? FindCellByWeeds() => board.Restored.Value ? null : board.FieldData.Cells.Find(cell =>
        !cell.IsBlocked
        && BordersWeeds(cell.Position)
        && BoardHelper.FindItem(board, cell.Position) is var item
        && (item is null || (item is not SpawnerData && item.IsUsable())));

    /// <summary>Takes from the basket what all the planned merges lack, as far as there is room.</summary>
    private void Unpack()
    {
        hands.Tap("BoardWindow/BoardBasketButton");
        var basket = game.Find<BoardInventoryView>();
        foreach (var (typeId, merges) in _plannedMerges.CountBy(typeId => typeId))
        {
            // Two planned merges with one item visible lack 4 - 1 = 3. Two visible items of which
            // neither is usable still need 1 more.
            var lacking = Math.Max((2 * merges) - Visible(typeId).Count(), HasPair(typeId) ? 0 : 1);
            for (; lacking > 0 && Room > 0 && game.InBasket(typeId) > 0; lacking--)
            {
                hands.Tap(game.ScrollTo(game.Find<InventoryItemView>(slot => slot.Product?.TypeId == typeId)));
            }
        }

        hands.Tap(basket.Shown<CloseButton>().Single());
    }

    private void MakeRoom()
    {
        // Planned merges come first, since they are wanted anyway; then types with more than one
        // to spare that can still grow.
        var spare = Usable.Where(item => stock.Spare(item.TypeId) > 1 && BoardHelper.HasNextItemInChain(item)).Select(item => item.TypeId);
        if (_plannedMerges.Concat(spare).FirstOrDefault(HasPair) is { } typeId)
        {
            MergePair(typeId);
            return;
        }

        // Sells what is most to spare; the minus sign settles ties in favour of the lowest level.
        var clutter = Usable.MaxBy(item => (stock.Spare(item.TypeId), -BoardHelper.GetItemLevelInChain(item)));
        hands.Tap(ViewOf(clutter ?? throw game.Failure($"Nothing can be sold to make room on {board.TypeId}.")));
        hands.Tap(game.Find<ContextIndicatorView>());
        hands.Tap("ContextPanelView/Sell");
    }
}
