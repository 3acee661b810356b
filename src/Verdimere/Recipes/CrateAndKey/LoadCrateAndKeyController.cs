using Verdimere.Online;

namespace Verdimere.Recipes;

/// <summary>Asks the server whether a crate-and-key round runs, and brings the saved round into line with the answer.</summary>
public sealed class LoadCrateAndKeyController : BaseController
{
    public LoadCrateAndKeyController()
    {
        Subscribe<CrateAndKeyRefreshMsg>(_ => UpdateFromNakama());
        UpdateFromNakama();
    }

    private static void UpdateFromNakama() => Game.Nakama.GetCrateAndKeyEvent(OnEventReceived);

    private static void OnEventReceived(bool succeeded, ApiCratesAndKeysResponse? response)
    {
        if (!succeeded)
        {
            Game.Messenger.SendMessage(new OnCrateAndKeyResponseFailed());
            return;
        }

        if (response is not { FeatureData.IsEnabled: true })
        {
            CrateAndKeyHelper.ClearCrateAndKey(Game.Player.LiveOps.CrateAndKey);
            Game.DataManager.SaveAllPersistentData();
            Game.Progressable.Register(LiveEventRefresh.TimerId, LiveEventRefresh.DefaultTime, new CrateAndKeyRefreshMsg());
        }

        Game.Messenger.SendMessage(new OnCrateAndKeyResponseReady());
    }
}
