/*
 * Lays out one page of the shelf's slots and animates it when it is enabled. The constructor pulls
 * the cells from the field and keeps them in slot order, which IsUnlockable relies on to look at
 * the cell before. RefreshView redraws them after a purchase.
 */
namespace Verdimere.Board;

/// <summary>One page of the shelf: two rows of slots that wobble when the shelf opens, and the items on them, which hop.</summary>
public sealed class StorageShelfView : Node
{
    public const float Width = 900;

    private const int Columns = 6;
    private const float UpperRowY = 92;
    private const float RowHeight = 190;
    private const int MinHop = 4;
    private const int MaxHop = 7;
    private const float FirstHopDelay = 0.15f;
    private const float HopStagger = 0.0025f;

    private readonly Node _face;
    private readonly List<BoardCell> _cells = [];

    public StorageShelfView(int page, StorageData shelf, MergeFieldView field)
        : base($"Shelf {page}")
    {
        // The planks and the slots wobble together; the items, which are the page's own children, only hop.
        _face = Add(new Node("Face"));
        var boards = _face.Add(Art.Image("UI/Board/shelf_page"));
        Size = _face.Size = boards.Size;
        boards.Add(Theme.Pill(72, 48).At(Anchor.Bottom, 0, 10)).Add(Theme.Title(Numbers.Plain(page + 1), 32).Stretched());
        // Page 1 takes slots 12 to 23 of the shelf, but index starts again at 0.
        foreach (var (index, slot) in shelf.StorageCells.Skip(page * StorageHelper.SlotsPerPage).Take(StorageHelper.SlotsPerPage).Index())
        {
            var (row, column) = Math.DivRem(index, Columns);
            var cell = _face.Add(field.PullBoardCell($"StorageCell {StorageHelper.StorageSlotIndex(slot.Position)}"));
            // Columns 0 to 5 lie at -2.5 to 2.5 cell sides, centred on the page; index 8 is row 1,
            // column 2, at height 92 - 190 = -98. IsUnlockable reads the cell before, so cells
            // must join the list in order.
            cell.At((column - (Columns - 1) / 2f) * BoardCell.Side, UpperRowY - row * RowHeight).Init(slot, IsUnlockable(index));
            _cells.Add(cell);
        }
    }

    public void RefreshView()
    {
        // The whole page is redrawn, since unlocking one slot also makes the next one available.
        foreach (var (index, cell) in _cells.Index())
        {
            cell.RefreshView(IsUnlockable(index));
        }
    }

    protected override void OnEnable()
    {
        _face.PunchScale(new Vector2(-0.05f, 0.05f), 0.25f).SetDelay(0.1f);
        foreach (var (index, item) in Children.OfType<BoardItem>().Index())
        {
            item.ItemImage.PunchPosition(new Vector2(0, Game.Random.Next(MinHop, MaxHop + 1)), 0.25f, vibrato: 0, elasticity: 0.5f)
                .SetDelay(FirstHopDelay + ((index + 1) * HopStagger));
        }
    }

    /// <summary>
    /// A further page is added when no slot is locked, so the slot before its first one is open
    /// already.
    /// </summary>
    private bool IsUnlockable(int index) => index == 0 || _cells[index - 1].CellData is StorageCellData { Locked.Value: false };
}
