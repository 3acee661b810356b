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

    // The server knows no desktop platform; it answers for the one whose versions this game shares.
    private static void Check() => Game.Nakama.Server.IsUserAuthenticated
        .Where(authenticated => authenticated)
        .Take(1)
        .Subscribe(_ => Game.Nakama.Server.UpdateCheck(Game.Host.AppVersion, ApiUpdateCheckPlatform.ANDROID, OnAnswer));

    private static void OnAnswer(ApiUpdateCheckResponse answer)
    {
        if (answer.Action is ApiUpdateCheckAction.FORCE or ApiUpdateCheckAction.RECOMMEND)
        {
            Game.WindowsManager.Open<ForceUpdateWindow, ForceUpdateWindowParam>(new(answer.Action, answer.UpdateUrl));
        }
    }
}
