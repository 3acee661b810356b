namespace Verdimere.Events;

/// <summary>The bus through which controllers, views and windows talk. A message's type is its address.</summary>
/// <remarks>
/// The typed operations are not virtual: each call then names the very code it runs, which the ahead-of-time image holds for every
/// message type. Reached through the interface's slots, that code was compiled as the game ran, four methods for each of the
/// hundreds of message types.
/// </remarks>
public interface IMessenger
{
    /// <summary>Calls the handler for every later message of this type, until the handle is disposed.</summary>
    sealed IDisposable Subscribe<T>(Action<T> handler)
        where T : struct, IMessage => ChannelOf(typeof(T)).Add(handler, onlyNewSends: false);

    /// <summary>As <see cref="Subscribe"/>, but deaf to a delivery that is already under way.</summary>
    sealed IDisposable SubscribeToNewSends<T>(Action<T> handler)
        where T : struct, IMessage => ChannelOf(typeof(T)).Add(handler, onlyNewSends: true);

    /// <summary>Calls the subscribers at once, in order. A handler that throws is logged and ends the delivery.</summary>
    sealed void SendMessage<T>(T message)
        where T : struct, IMessage
    {
        if (FindChannel(typeof(T)) is not { } channel)
        {
            return;
        }

        try
        {
            channel.Deliver(message);
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }

    /// <summary>The subscriptions to a message type, made by its first subscription.</summary>
    internal MessageChannel ChannelOf(Type message);

    /// <summary>The subscriptions to a message type, if it has ever had one.</summary>
    internal MessageChannel? FindChannel(Type message);
}
