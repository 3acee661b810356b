namespace Verdimere.Online;

/// <summary>A link has reached the game. Anyone can have written it.</summary>
public readonly record struct DeepLinkMsg(string Url) : IMessage;

/// <summary>Puts the launch link, and every later one, on the bus once the game has opened.</summary>
public sealed class DeepLinkManager
{
    public DeepLinkManager() => Game.Messenger.Subscribe<StartLoadingCompleteSequence>(_ => StartListening());

    private static void StartListening()
    {
        Game.Scene.Own(Game.Host.Links.Subscribe(SendDeepLinkMsg));
        if (Game.Host.LaunchLink is { Length: > 0 } link)
        {
            SendDeepLinkMsg(link);
        }
    }

    private static void SendDeepLinkMsg(string url) => Game.Messenger.SendMessage(new DeepLinkMsg(url));
}
