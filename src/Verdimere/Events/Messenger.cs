namespace Verdimere.Events;

/// <summary>The synchronous, depth-first bus of one run: the channel of each message type that has ever been subscribed to.</summary>
public sealed class Messenger : IMessenger, IDisposable
{
    private readonly Dictionary<Type, MessageChannel> _subscribers = [];

    public void Dispose()
    {
        foreach (var channel in _subscribers.Values)
        {
            channel.Dispose();
        }
    }

    MessageChannel IMessenger.ChannelOf(Type message)
    {
        if (!_subscribers.TryGetValue(message, out var channel))
        {
            _subscribers[message] = channel = new MessageChannel();
        }

        return channel;
    }

    MessageChannel? IMessenger.FindChannel(Type message) => _subscribers.GetValueOrDefault(message);
}
