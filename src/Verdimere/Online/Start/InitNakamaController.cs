using Verdimere.Debug;

namespace Verdimere.Online;

/// <summary>Chooses the environment and starts the server client. The saves of one environment never meet another.</summary>
public sealed class InitNakamaController : BaseController
{
    private const string PreviousEnvironmentKey = "prev_env";
    private const string DevelopmentEnvironmentKey = "Environment";

    public InitNakamaController() => StartAsync().Forget();

    /// <summary>The environment of a start without a tester's link.</summary>
    public static EnvironmentType NormalEnvironment => Game.Host.IsDevelopment
        ? (EnvironmentType)Preferences.GetInt(DevelopmentEnvironmentKey, (int)EnvironmentType.Dev)
        : EnvironmentType.Prod;

    private static Preferences Preferences => Game.Host.Preferences;

    private static async Task StartAsync()
    {
        int? previous = Preferences.HasKey(PreviousEnvironmentKey) ? Preferences.GetInt(PreviousEnvironmentKey) : null;
        var link = DeepLinkHelper.TryParseUrl(Game.Host.LaunchLink);
        var current = link?.Environment ?? NormalEnvironment;
        Game.Nakama.StartServer(current, debug: link is not null, link?.Variant);
        if (link is not null)
        {
            // A link that anyone may write must not go on to wipe a tester's saves for its environment while the game quits.
            if (!await IsAcceptedAsync(link.Key))
            {
                Game.Host.Platform.Quit();
                return;
            }

            InitDebugPanelController.InitialisePanel();
            Game.WindowsManager.Open<DebugWindow, DebugWindowParam>(new(current));
            Preferences.SetInt(PreviousEnvironmentKey, (int)current);
        }

        if (previous is { } before && before != (int)current)
        {
            Game.DataManager.ClearAllData();

            // Remembered so that the saves go once for each change, not at every start.
            Preferences.SetInt(PreviousEnvironmentKey, (int)current);
        }

        Game.Messenger.SendMessage(new OnServerStartedMsg());
    }

    private static async Task<bool> IsAcceptedAsync(string key)
    {
        try
        {
            return (await Game.Nakama.Server.VerifyDeepLinkKey(key)).Valid;
        }
        catch (Exception exception)
        {
            // A server's refusal may quote what it was sent.
            NakamaLog.LogError($"Failed to check the link's key. {exception.Message.Replace(key, "...")}");
            return false;
        }
    }
}
