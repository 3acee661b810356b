namespace Verdimere.Online;

/// <summary>Which step of the start failed; the player is shown the number.</summary>
public enum FailErrorCodes
{
    Initialization = 0,
    SeasonPass = 1,
    CrateKey = 2,
    TLQ = 3,
    Configs = 4,
    Unknown = 900,
}

/// <summary>A message that reports a failed step of the online start.</summary>
public interface IOnlineFailMessage : IMessage
{
    /// <summary>Why the game's folder could not be written, when that failed the step, which no connection would mend.</summary>
    FileFailure? DiskFault => null;

    FailErrorCodes GetErrorCode();
}

/// <summary>The sheets and the three live events have all been answered.</summary>
public readonly record struct ServerResponsesReady : IMessage;

/// <summary>The first failure of the start; no other outcome follows in this run.</summary>
/// <param name="DiskFault">Why the game's folder could not be written, which no connection would mend; null for the connection.</param>
public readonly record struct ServerResponsesFailed(FailErrorCodes ErrorCode, FileFailure? DiskFault = null) : IMessage;

public readonly record struct OnRemoteConfigResponseReady : IMessage;

public readonly record struct OnSeasonPassResponseReady(ApiSeasonPassData? Data = null) : IMessage;

public readonly record struct OnCrateAndKeyResponseReady : IMessage;

public readonly record struct OnTLQResponseReady : IMessage;

public readonly record struct OnlineInitializationFailMsg : IOnlineFailMessage
{
    public FailErrorCodes GetErrorCode() => FailErrorCodes.Initialization;
}

/// <param name="DiskFault">Why the sheets could not be written to their cache, if that was the failure.</param>
public readonly record struct OnRemoteConfigResponseFailed(FileFailure? DiskFault = null) : IOnlineFailMessage
{
    public FailErrorCodes GetErrorCode() => FailErrorCodes.Configs;
}

public readonly record struct OnSeasonPassResponseFailed : IOnlineFailMessage
{
    public FailErrorCodes GetErrorCode() => FailErrorCodes.SeasonPass;
}

public readonly record struct OnCrateAndKeyResponseFailed : IOnlineFailMessage
{
    public FailErrorCodes GetErrorCode() => FailErrorCodes.CrateKey;
}

public readonly record struct OnTLQResponseFailed : IOnlineFailMessage
{
    public FailErrorCodes GetErrorCode() => FailErrorCodes.TLQ;
}
