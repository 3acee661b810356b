using Verdimere.Online;
using Verdimere.Shop;

namespace Verdimere.Core;

/// <summary>
/// Asks for the player's data once the server and the publisher's SDK are both ready, and gives up on them after a while.
/// </summary>
public sealed class InitializationController : BaseController
{
    private const float WatchdogSeconds = 5;

    private readonly SerialDisposable _watchdog = new();
    private bool _nakamaComplete;
    private bool _orvaneTrumoComplete;

    public InitializationController()
    {
        ArmWatchdog();
        Subscribe<ShowGDPRMsg>(_ => _watchdog.Disposable = null);
        Subscribe<HideGDPRMsg>(_ => ArmWatchdog());
        Game.Nakama.Server.IsUserAuthenticated.Where(authenticated => authenticated).Take(1).Subscribe(_ => OnNakamaAuthenticated());
        OrvaneTrumo.SubscribeOnInitFinishedEvent(OnOrvaneTrumoComplete);
    }

    private bool IsComplete => _nakamaComplete && _orvaneTrumoComplete;

    private void OnNakamaAuthenticated()
    {
        _nakamaComplete = true;
        TryComplete();
    }

    private void OnOrvaneTrumoComplete()
    {
        ArmWatchdog();
        _orvaneTrumoComplete = true;
        TryComplete();
    }

    private void TryComplete()
    {
        if (IsComplete)
        {
            _watchdog.Disposable = null;
            Game.Messenger.SendMessage(new LoadPlayerDataMsg());
        }
    }

    // Every arming restarts the full wait, also one after the start is through: the gate has closed by then.
    private void ArmWatchdog() => _watchdog.Disposable = Game.Scene.Delay(WatchdogSeconds, SomethingFailedToLoad);

    private void SomethingFailedToLoad()
    {
        Log.Error($"Got stuck during loading, applying percusive adjustment (server={_nakamaComplete} trumo={_orvaneTrumoComplete})");
        Game.Messenger.SendMessage(new OnlineInitializationFailMsg());
    }
}
