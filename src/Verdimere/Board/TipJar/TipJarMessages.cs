namespace Verdimere.Board;

/// <summary>The player tapped the full jar.</summary>
public readonly record struct ClaimTipJarMsg : IMessage;

/// <summary>The jar's success popup was closed; <paramref name="IsRv"/> when by its video button.</summary>
public readonly record struct PostClaimTipJarMsg(bool IsRv) : IMessage;

/// <summary>A jar was paid out: let its coins fly.</summary>
public readonly record struct PlayTipJarDooberMsg : IMessage;

/// <summary>Show a video for a second jar.</summary>
public readonly record struct StartWatchAdToClaimTipJarMsg : IMessage;

/// <summary>The jar's video is over; <paramref name="Shown"/> when it was watched to the end.</summary>
public readonly record struct FinishWatchAdToClaimTipJar(bool Shown) : IMessage;
