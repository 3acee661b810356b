namespace Verdimere.Events;

/// <summary>The synchronous, depth-first bus of one run.</summary>
public sealed class Messenger : IMessenger, IDisposable
{
    private readonly Dictionary<Type, MessageChannel> _subscribers = [];

    public IDisposable Subscribe<T>(Action<T> handler)
        where T : struct, IMessage => ChannelOf(typeof(T)).Add(handler, onlyNewSends: false);

    public IDisposable SubscribeToNewSends<T>(Action<T> handler)
        where T : struct, IMessage => ChannelOf(typeof(T)).Add(handler, onlyNewSends: true);

    public void SendMessage<T>(T message)
        where T : struct, IMessage
    {
        if (!_subscribers.TryGetValue(typeof(T), out var channel))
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

    public void Dispose()
    {
        foreach (var channel in _subscribers.Values)
        {
            channel.Dispose();
        }
    }

    private MessageChannel ChannelOf(Type message)
    {
        if (!_subscribers.TryGetValue(message, out var channel))
        {
            _subscribers[message] = channel = new MessageChannel();
        }

        return channel;
    }
}
