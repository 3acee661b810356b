namespace Verdimere.Events;

/// <summary>Marks a message that asks its subscribers a question.</summary>
public interface IBroadcastRequest;
