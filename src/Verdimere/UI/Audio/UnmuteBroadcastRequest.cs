namespace Verdimere.UI;

/// <summary>Asks whether a channel may sound again.</summary>
public readonly record struct UnmuteBroadcastRequest(AudioSourceType SourceType) : IMessage, IBroadcastRequest;
