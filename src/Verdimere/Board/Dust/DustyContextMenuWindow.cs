namespace Verdimere.Board;

/// <summary>Names a dusty item and offers to clean it.</summary>
public sealed class DustyContextMenuWindow() : BoardContextMenuWindow(260, descriptionKey: null, CurrencyActionSource.undust)
{
    private GridPoint _cachedPosition;

    protected override void OnActivated(OpenContextMenuParam param)
    {
        _cachedPosition = param.CellPosition;
        if (FindItem() is { } item && ResourceHelper.Find(item.TypeId) is { } config)
        {
            Offer(param, config.NameKey, Game.Constants.UNDUST_COST);
            return;
        }

        Log.Error($"Trying to undust an item that was not found at position {param.CellPosition}");
        Container.Active = false;
        Withdraw();
    }

    // The item is looked for again on the cell: the board may have changed while the menu was open.
    protected override void Buy() =>
        Game.Messenger.SendMessage(new UndustItemMsg(FindItem() ?? throw new InvalidOperationException("Dusty item is gone")));

    private BoardResourceData? FindItem() => Game.Boards.Current?.Resources.FirstOrDefault(item => item.Position == _cachedPosition);
}
