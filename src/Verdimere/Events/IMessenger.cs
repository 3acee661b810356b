namespace Verdimere.Events;

/// <summary>The bus through which controllers, views and windows talk. A message's type is its address.</summary>
public interface IMessenger
{
    /// <summary>Calls the handler for every later message of this type, until the handle is disposed.</summary>
    IDisposable Subscribe<T>(Action<T> handler)
        where T : struct, IMessage;

    /// <summary>As <see cref="Subscribe"/>, but deaf to a delivery that is already under way.</summary>
    IDisposable SubscribeToNewSends<T>(Action<T> handler)
        where T : struct, IMessage;

    /// <summary>Calls the subscribers at once, in order. A handler that throws is logged and ends the delivery.</summary>
    void SendMessage<T>(T message)
        where T : struct, IMessage;
}
