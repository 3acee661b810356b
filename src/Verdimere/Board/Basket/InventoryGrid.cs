namespace Verdimere.Board;

/// <summary>
/// The basket's slots in a list that scrolls, one row more than is filled. Where the rows leave room, the open basket
/// itself shows under them, so that a basket with little in it looks like one and not like an empty form.
/// </summary>
public sealed class InventoryGrid : ScrollView
{
    public const float Width = Columns * (InventoryItemView.Side + Gap);

    private const int Columns = 6;
    private const int InitialRows = 12;
    private const float Gap = 8;
    private const float RowHeight = InventoryItemView.Side + Gap;
    private const float RoomGap = 12;
    private const float NoteHeight = 84;
    private static readonly Vector2 RoomPicture = new(480, 296);

    private readonly List<InventoryItemView> _slots = [];
    private readonly bool _isOnBoard;
    private readonly Column _room;
    private readonly float _roomHeight;
    private int _shownCount;

    /// <param name="isOnBoard">On a board, products can be taken out and count as seen once they are shown.</param>
    /// <param name="roomNote">What is said under the open basket, if anything.</param>
    public InventoryGrid(bool isOnBoard, string? roomNote = null)
        : base(Axis.Vertical, new Grid(Columns, new Vector2(InventoryItemView.Side), new Vector2(Gap)))
    {
        _isOnBoard = isOnBoard;
        _room = Add(new Column(RoomGap).Named("Room").Hidden());
        _room.Add(Art.Image("UI/Board/basket_room").Sized(RoomPicture.X, RoomPicture.Y));
        if (roomNote is not null)
        {
            _room.Add(Theme.Note(roomNote, 30).Sized(Width - 80, NoteHeight));
        }

        _roomHeight = RoomPicture.Y + (roomNote is null ? 0 : RoomGap + NoteHeight);

        GrowTo(InitialRows * Columns);
    }

    public IReadOnlyList<InventoryItemView> Slots => _slots;

    public void Show(IReadOnlyList<ProductData> products)
    {
        Clear();
        var rows = products.Count / Columns + 1;
        GrowTo(rows * Columns);
        _shownCount = products.Count;
        foreach (var (slot, product) in _slots.Zip(products))
        {
            slot.UpdateItem(product, _isOnBoard);
        }

        foreach (var (index, slot) in _slots.Index())
        {
            slot.Active = index < rows * Columns;
        }

        ShowRoomUnder(rows * RowHeight);
        JumpTo(0);
    }

    private void ShowRoomUnder(float rowsHeight)
    {
        var free = Size.Y - rowsHeight;
        _room.Active = free >= _roomHeight + Gap;
        _room.At(Anchor.Top, 0, -(rowsHeight + free / 2));
    }

    public void Clear()
    {
        _shownCount = 0;
        _slots.ForEach(slot => slot.Clear());
    }

    /// <summary>Swaps the product with whatever is at that position; false if no product was listed there.</summary>
    public bool TryForce(string typeId, int position)
    {
        if (position < 0 || position >= _shownCount)
        {
            return false;
        }

        var target = _slots[position];
        if (_slots.Find(slot => slot.Product?.TypeId == typeId) is { Product: { } product } source && source != target)
        {
            source.Clear();
            if (target.Product is { } displaced)
            {
                source.UpdateItem(displaced, showBreadcrumb: true);
            }

            target.UpdateItem(product, showBreadcrumb: true);
        }

        return true;
    }

    private void GrowTo(int count)
    {
        while (_slots.Count < count || _slots.Count % Columns != 0)
        {
            _slots.Add(Content.Add(new InventoryItemView(_isOnBoard)));
        }
    }
}
