/*
 * Unlocks a free skin through BuyDecorationController if need be, then records the chosen skin as
 * current and announces it. A decoration's first skin also brings a restored message after a
 * pause, and the controls return only then.
 */
namespace Verdimere.Garden;

/// <summary>Makes an owned or free skin the one that is shown, and gives the garden its controls back.</summary>
public sealed class ConfirmDecorationController : BaseController
{
    private const float FirstRestoreTime = 2;

    public ConfirmDecorationController() => Subscribe<OnConfirmDecorationMsg>(OnConfirmMessage);

    private static void OnConfirmMessage(OnConfirmDecorationMsg message)
    {
        var (typeId, assetId, delay, transition) = message;
        var decorations = Game.Player.Decorations;
        if (!DecorationsHelper.IsAssetUnlocked(decorations, typeId, assetId) &&
            DecorationsHelper.GetAssetPrice(decorations, typeId, assetId).Price <= 0)
        {
            Game.Messenger.SendMessage(new BuyDecorationMsg(typeId, assetId));
        }

        // Reads the lock again after the purchase message, so the purchase must be complete when
        // SendMessage returns. A skin with a price that is still locked ends here.
        if (decorations.FindByTypeId(typeId) is not { } decoration ||
            decoration.AvailableSkins.FindByTypeId(assetId) is not { Locked.Value: false })
        {
            return;
        }

        // Has to be read before the next line overwrites the id that it tests.
        var isFirstRestore = string.IsNullOrEmpty(decoration.CurrentAssetId.Value);
        decoration.CurrentAssetId.Value = assetId;
        Game.Messenger.SendMessage(new UpdateDecorationAsset(typeId, assetId, transition, delay));
        if (!isFirstRestore)
        {
            GardenControls.Allow(true);
            return;
        }

        Game.Scene.Delay(FirstRestoreTime, () =>
        {
            Game.Messenger.SendMessage(new DecorationRestoredMsg(typeId));
            GardenControls.Allow(true);
        });
    }
}
