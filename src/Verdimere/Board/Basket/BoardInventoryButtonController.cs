namespace Verdimere.Board;

/// <summary>Tells a board that opens whether the player has earned its basket button.</summary>
public sealed class BoardInventoryButtonController : BaseController
{
    public BoardInventoryButtonController() => Subscribe<WindowOpenEvent>(message =>
    {
        if (message.Type == typeof(BoardWindow))
        {
            Game.Messenger.SendMessage(new SetActiveInventoryButtonMsg(StorageHelper.IsEligibleForInventory(Game.Player)));
        }
    });
}
