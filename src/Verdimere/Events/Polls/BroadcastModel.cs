namespace Verdimere.Events;

/// <summary>A poll of any kind, as the <see cref="BroadcastManager"/> holds it.</summary>
public abstract class BroadcastModel;

/// <summary>Asks every responder a question over the bus and collects the answers posted during the delivery.</summary>
public abstract class BroadcastModel<TRequest, TResponse> : BroadcastModel
    where TRequest : struct, IMessage, IBroadcastRequest
    where TResponse : struct
{
    private readonly List<TResponse> _responses = [];

    /// <summary>The answers in the order they were posted. The list is reused by the next fire.</summary>
    public IReadOnlyList<TResponse> Fire(TRequest request)
    {
        _responses.Clear();
        Game.Messenger.SendMessage(request);
        return _responses;
    }

    public void PostResponse(TResponse response) => _responses.Add(response);

    public IDisposable Subscribe(Action<TRequest> callback) => Game.Messenger.Subscribe(callback);
}
