namespace Verdimere.Board;

/// <summary>A new period of balloons begins.</summary>
public readonly record struct ResetIdleResourceMsg(int Id) : IMessage, IIdentity;

/// <summary>The next balloon is due.</summary>
public readonly record struct SpawnIdleResourceMsg(int Id) : IMessage, IIdentity;

/// <summary>Launch a balloon of this kind at once.</summary>
public readonly record struct DebugSpawnIdleResourceMsg(IdleResourceType IdleResourceType) : IMessage;

/// <summary>A balloon is gone: time the next one.</summary>
public readonly record struct ValidateSpawnTimerMsg : IMessage;

/// <summary>A balloon was tapped.</summary>
public readonly record struct TapIdleResourceMsg(int BalloonId, IdleResourceType IdleResourceType) : IMessage;

/// <summary>The balloon may pop.</summary>
public readonly record struct TapSuccessIdleResourceMsg(int BalloonId) : IMessage;

/// <summary>No video was watched: the balloon flies on.</summary>
public readonly record struct TapNoAdIdleResourceMsg(int BalloonId) : IMessage;

/// <summary>Show a video for this balloon.</summary>
public readonly record struct StartWatchAdToClaimIdleResource(int BalloonId) : IMessage;

/// <summary>The balloon's video is over; <paramref name="Shown"/> when it was watched to the end.</summary>
public readonly record struct FinishWatchAdToClaimIdleResource(int BalloonId, bool Shown) : IMessage;

/// <summary>A balloon drifted away untapped.</summary>
public readonly record struct MissedIdleResourceMsg : IMessage;

/// <summary>A popped balloon's basket has burst at this place in the garden.</summary>
public readonly record struct CompleteTapSequenceIdleResourceMsg(IdleResourceType IdleResourceType, Vector3 Position) : IMessage;

/// <summary>A balloon has paid these products; the price was "free" or "video".</summary>
public readonly record struct LanternClaimMsg(List<ProductData> Resources, string Price) : IMessage;
