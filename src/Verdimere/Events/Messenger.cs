namespace Verdimere.Events;

/// <summary>The synchronous, depth-first bus of one run.</summary>
public sealed class Messenger : IMessenger, IDisposable
{
    private readonly Dictionary<Type, IDisposable> _subscribers = [];

    public IDisposable Subscribe<T>(Action<T> handler)
        where T : struct, IMessage => ChannelOf<T>().Add(handler, onlyNewSends: false);

    public IDisposable SubscribeToNewSends<T>(Action<T> handler)
        where T : struct, IMessage => ChannelOf<T>().Add(handler, onlyNewSends: true);

    public void SendMessage<T>(T message)
        where T : struct, IMessage
    {
        if (!_subscribers.TryGetValue(typeof(T), out var channel))
        {
            return;
        }

        try
        {
            ((MessageChannel<T>)channel).Deliver(message);
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }

    public void Dispose()
    {
        foreach (var channel in _subscribers.Values)
        {
            channel.Dispose();
        }
    }

    private MessageChannel<T> ChannelOf<T>()
    {
        if (!_subscribers.TryGetValue(typeof(T), out var channel))
        {
            _subscribers[typeof(T)] = channel = new MessageChannel<T>();
        }

        return (MessageChannel<T>)channel;
    }
}
