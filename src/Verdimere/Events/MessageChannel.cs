namespace Verdimere.Events;

/// <summary>The subscriptions to one message type, in the order they were made.</summary>
/// <remarks>Not generic, because the runtime would compile it anew for each of the hundreds of message structs at every start.</remarks>
internal sealed class MessageChannel : IDisposable
{
    private Subscription? _head;
    private Subscription? _tail;
    private long _sends;
    private bool _disposed;

    public IDisposable Add(Delegate handler, bool onlyNewSends)
    {
        if (_disposed)
        {
            return Disposable.Empty;
        }

        var subscription = new Subscription(this, handler) { Previous = _tail, SendsIgnored = onlyNewSends ? _sends : 0 };
        _tail?.Next = subscription;
        _head ??= subscription;
        return _tail = subscription;
    }

    // The walk follows the live links on purpose: controllers created by LoadingComplete must hear that very message.
    public void Deliver<T>(T message)
    {
        var send = ++_sends;
        for (var subscription = _head; subscription is not null; subscription = subscription.Next)
        {
            if (send > subscription.SendsIgnored)
            {
                ((Action<T>)subscription.Handler)(message);
            }
        }
    }

    public void Dispose()
    {
        _disposed = true;
        _head = _tail = null;
    }

    // The entry keeps its own links, so a walk that stands on it goes on to its old successor.
    private void Unlink(Subscription subscription)
    {
        if (_head == subscription)
        {
            _head = subscription.Next;
        }

        if (_tail == subscription)
        {
            _tail = subscription.Previous;
        }

        subscription.Previous?.Next = subscription.Next;
        subscription.Next?.Previous = subscription.Previous;
    }

    private sealed class Subscription(MessageChannel channel, Delegate handler) : IDisposable
    {
        private MessageChannel? _channel = channel;

        public Delegate Handler { get; } = handler;

        public long SendsIgnored { get; init; }

        public Subscription? Previous { get; set; }

        public Subscription? Next { get; set; }

        public void Dispose()
        {
            _channel?.Unlink(this);
            _channel = null;
        }
    }
}
