namespace Verdimere.Core;

/// <summary>A piece of game logic that wires itself up in its constructor and lives for the run.</summary>
public abstract class BaseController
{
    /// <summary>The handles that the controller has chosen to keep for <see cref="UnSubscribe"/>.</summary>
    protected List<IDisposable> Subscriptions { get; } = [];

    /// <summary>Listens for the rest of the run, unless the handle is disposed or added to <see cref="Subscriptions"/>.</summary>
    protected static IDisposable Subscribe<T>(Action<T> handler)
        where T : struct, IMessage => Game.Messenger.Subscribe(handler);

    protected virtual void UnSubscribe() => Subscriptions.DisposeAndClear();
}
