namespace Verdimere.Core;

/// <summary>Lets a node hear the bus.</summary>
public static class NodeMessaging
{
    /// <summary>Listens for as long as the node exists, active or not.</summary>
    public static IDisposable Listen<T>(this Node node, Action<T> handler)
        where T : struct, IMessage => node.Own(Game.Messenger.Subscribe(handler));

    /// <summary>Listens until the node is next disabled.</summary>
    public static IDisposable ListenWhileEnabled<T>(this Node node, Action<T> handler)
        where T : struct, IMessage => node.WhileEnabled(Game.Messenger.Subscribe(handler));
}
