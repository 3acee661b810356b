namespace Verdimere.Board;

/// <summary>Names a dusty item and offers to clean it.</summary>
public sealed class DustyContextMenuWindow() : BoardContextMenuWindow(340, "undust_description", CurrencyActionSource.undust)
{
    private BoardResourceData? _item;

    protected override void OnActivated(OpenContextMenuParam param)
    {
        _item = Game.Boards.Current?.Resources.FirstOrDefault(item => item.Position == param.CellPosition);
        if (ResourceHelper.Find(_item?.TypeId) is { } config)
        {
            Offer(param, config.NameKey, Game.Constants.UNDUST_COST);
            return;
        }

        Log.Error($"Trying to undust an item that was not found at position {param.CellPosition}");

        // A window cannot close before it has finished opening.
        Container.Active = false;
        WhileOpen(this.Delay(0, Close));
    }

    protected override void Buy() => Game.Messenger.SendMessage(new UndustItemMsg(_item!));
}
