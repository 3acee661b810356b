/*
 * Pins down what the message bus does while a delivery is running and handlers subscribe,
 * unsubscribe, send again or throw, and also what a send costs and which answers a poll collects.
 * Listen subscribes a handler that appends its letter to _heard, so that string records who was
 * called and in which order. Act turns one action into a call on the bus, using _handles to find
 * the subscription to dispose.
 */
namespace Verdimere.Tests;

public sealed class MessengerTests
{
    private readonly IMessenger _bus = new Messenger();
    private readonly Dictionary<char, IDisposable> _handles = [];
    private string _heard = "";

    /// <summary>A, B and C listen, and A acts on the first message: +X subscribes, -X unsubscribes, ! sends again.</summary>
    [Theory]
    [InlineData("", "ABC ABC")]
    [InlineData("+D", "ABCD ABCD")]
    [InlineData("-A", "ABC BC")]
    [InlineData("-C", "AB AB")]
    [InlineData("-A +E", "ABCE BCE")]
    [InlineData("-A -A -B", "ABC C")]
    [InlineData("-B -C -A +E", "A E")]
    [InlineData("!", "AABCBC ABC")]
    public void A_delivery_follows_the_live_list_of_subscribers(string actions, string expected)
    {
        var pending = new Queue<string>(actions.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        Listen('A', () =>
        {
            // An action leaves the queue before it runs, so with ! the nested send finds the queue
            // empty and A does not send forever: A, then the nested ABC, then the outer BC.
            while (pending.TryDequeue(out var action))
            {
                Act(action);
            }
        });
        Listen('B');
        Listen('C');

        // The order of removals matters. In "-B -C -A +E", B and C go while A is still subscribed
        // and are skipped; in "-A -A -B", A goes first, and B is still reached in this delivery,
        // though not in the next.
        _bus.SendMessage(new Ping());
        _heard += " ";
        _bus.SendMessage(new Ping());

        Assert.Equal(expected, _heard);
    }

    [Fact]
    public void A_handler_that_throws_is_logged_and_ends_only_that_delivery()
    {
        using var log = new LogRecorder();
        Listen('A');
        var thrown = new List<Exception>();
        Listen('B', () =>
        {
            try
            {
                ArgumentOutOfRangeException.ThrowIfEqual(_heard, "AB");
            }
            catch (Exception failure)
            {
                thrown.Add(failure);
                throw;
            }
        });
        Listen('C');

        // The first send stops at B, whose own letter has just made _heard "AB"; in the second B
        // sees "ABAB", does not throw, and C is reached.
        _bus.SendMessage(new Ping());
        _bus.SendMessage(new Ping());

        // The line is the failure's own full text, stack trace and all, with nothing added before it.
        Assert.Equal("ABABC", _heard);
        Assert.Equal([thrown.Single().ToString()], log.Errors);
    }

    [Fact]
    public void A_send_allocates_nothing()
    {
        var count = 0;
        _bus.Subscribe<Ping>(_ => count++);
        // Sent once before measuring, so that one-time costs do not count.
        _bus.SendMessage(new Ping());

        var before = GC.GetAllocatedBytesForCurrentThread();
        _bus.SendMessage(new Ping());

        Assert.Equal((before, 2), (GC.GetAllocatedBytesForCurrentThread(), count));
    }

    [Fact]
    public void A_poll_collects_only_the_answers_given_to_this_question()
    {
        var poll = new BroadcastManager().GetOrCreateModel<EvenPoll>();
        using var first = poll.Subscribe(question => poll.PostResponse(question.Number % 2 == 0));
        using var second = poll.Subscribe(_ => poll.PostResponse(false));
        // Posted while no question is open, so this answer must not turn up in the next result.
        poll.PostResponse(true);

        Assert.Equal([true, false], poll.Fire(new IsEven(2)));
        Assert.Equal([false, false], poll.Fire(new IsEven(3)));
    }

    private void Listen(char name, Action? then = null) => _handles[name] = _bus.Subscribe<Ping>(_ =>
    {
        // The letter is written before the extra action runs, so an action sees its own handler's
        // letter in _heard.
        _heard += name;
        then?.Invoke();
    });

    private void Act(string action)
    {
        switch (action)
        {
            case ['+', var name]:
                Listen(name);
                break;
            case ['-', var name]:
                _handles[name].Dispose();
                break;
            default:
                _bus.SendMessage(new Ping());
                break;
        }
    }

    private readonly record struct Ping : IMessage;

    private readonly record struct IsEven(int Number) : IMessage, IBroadcastRequest;

    private sealed class EvenPoll : BroadcastModel<IsEven, bool>;
}
