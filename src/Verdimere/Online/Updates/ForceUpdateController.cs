namespace Verdimere.Online;

/// <summary>Asks for another update check.</summary>
public readonly record struct CheckForceUpdateMsg : IMessage;

/// <summary>Asks the server, as soon as there is a session, whether this version must or may be updated.</summary>
public sealed class ForceUpdateController : BaseController
{
    public ForceUpdateController()
    {
        Check();
        Subscribe<CheckForceUpdateMsg>(_ => Check());
    }

    private static void Check()
    {
        ApiUpdateCheckPlatform? platform = Game.Host.Device switch
        {
            DevicePlatform.Android => ApiUpdateCheckPlatform.ANDROID,
            DevicePlatform.IOS => ApiUpdateCheckPlatform.IOS,
            _ => null,
        };
        if (platform is not { } asked)
        {
            return;
        }

        // Asked before the login has a session, the check would fail, and a forced update would never show.
        Game.Nakama.Server.IsUserAuthenticated
            .Where(authenticated => authenticated)
            .Take(1)
            .Subscribe(_ => Game.Nakama.Server.UpdateCheck(Game.Host.AppVersion, asked, OnAnswer));
    }

    private static void OnAnswer(ApiUpdateCheckResponse answer)
    {
        if (answer.Action is ApiUpdateCheckAction.FORCE or ApiUpdateCheckAction.RECOMMEND)
        {
            Game.WindowsManager.Open<ForceUpdateWindow, ForceUpdateWindowParam>(new(answer.Action, answer.UpdateUrl));
        }
    }
}
