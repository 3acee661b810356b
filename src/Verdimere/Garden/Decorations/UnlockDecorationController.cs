/*
 * Reacts to a completed quest by unlocking the decoration it names, and logs the reason if that
 * can't be carried through. TryUnlock checks the player's data, the config and the position in
 * turn, then goes by the number of skins. Several lead through a camera move to OfferSkins and the
 * shop window; a single usable one is confirmed without asking.
 */
using Verdimere.Progress;

namespace Verdimere.Garden;

/// <summary>Unlocks the decoration that a quest rewards, and restores it or lets the player choose its skin.</summary>
public sealed class UnlockDecorationController : BaseController
{
    private const float AutoRestoreDelay = 1.5f;
    private const float ChoiceDelay = 0.5f;

    public UnlockDecorationController() => Subscribe<QuestCompleteMsg>(message =>
    {
        if (!string.IsNullOrEmpty(message.UnlockedDecorationId) && TryUnlock(message.UnlockedDecorationId) is { } failure)
        {
            Log.Error(failure);
        }
    });

    /// <summary>Null when the restoration has begun, else why not. The controls are taken only once it is sure to give them back.</summary>
    private static string? TryUnlock(string typeId)
    {
        if (Game.Player.Decorations.FindByTypeId(typeId) is not { } decoration)
        {
            return $"Can't find decoration:{typeId}";
        }

        if (DecorationsHelper.FindConfig(typeId) is null)
        {
            return $"Can't find decoration config:{typeId}";
        }

        // Comes before the position is looked up, so the decoration stays unlocked even when a
        // later step returns a failure.
        decoration.Locked.Value = false;
        if (!Game.DecorationsProvider.TryGet(typeId, out var position))
        {
            return $"Can't find decoration provider:{typeId}";
        }

        switch (DecorationsHelper.SkinsOf(typeId))
        {
            // With two or more skins the camera sets off after half a second, and the shop opens
            // only when its move completes.
            case { Count: > 1 }:
                GardenControls.Allow(false);
                Game.Scene.Delay(ChoiceDelay, () =>
                    Game.GardenCamera.MoveCamera(position, 1, force: true)?.OnComplete(() => OfferSkins(typeId)));
                return null;
            case [var only] when decoration.AvailableSkins.FindByTypeId(only) is not null &&
                !DecorationsHelper.NeedsBuying(typeId, only.SkinId):
                GardenControls.Allow(false);
                Game.Messenger.SendMessage(new DecorationAnimStarted());
                Game.Messenger.SendMessage(new OnConfirmDecorationMsg(typeId, only.SkinId, AutoRestoreDelay));
                return null;
            default:
                // Reached with no skins, or with a single one that the player lacks or would have
                // to buy; the controls have not been taken by then.
                return $"Decoration {typeId} has no skin to be restored with";
        }
    }

    private static void OfferSkins(string typeId)
    {
        Game.Messenger.SendMessage(new HideStaticHintMsg());
        Game.Messenger.SendMessage(new HidePlantViewIndicatorMsg());
        Game.Messenger.SendMessage(new PlayGardenTabBarDisabledAnimation());
        Game.WindowsManager.Open<DecorationsShopWindow, OpenDecorationsShop>(new OpenDecorationsShop(typeId, FromHold: false));
    }
}
