namespace Verdimere.UI;

/// <summary>The poll on whether a channel may sound again; one refusal keeps it silent.</summary>
public sealed class MuteBroadcastModel : BroadcastModel<UnmuteBroadcastRequest, bool>;
