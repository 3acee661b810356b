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
    /// <summary>Whether the step failed because the game's folder could not be written, which no connection would mend.</summary>
    bool IsDiskFault => false;

    FailErrorCodes GetErrorCode();
}

/// <summary>The sheets and the three live events have all been answered.</summary>
public readonly record struct ServerResponsesReady : IMessage;

/// <summary>The first failure of the start; no other outcome follows in this run.</summary>
/// <param name="IsDiskFault">The game's folder could not be written, which no connection would mend.</param>
public readonly record struct ServerResponsesFailed(FailErrorCodes ErrorCode, bool IsDiskFault = false) : IMessage;

public readonly record struct OnRemoteConfigResponseReady : IMessage;

public readonly record struct OnSeasonPassResponseReady(ApiSeasonPassData? Data = null) : IMessage;

public readonly record struct OnCrateAndKeyResponseReady : IMessage;

public readonly record struct OnTLQResponseReady : IMessage;

public readonly record struct OnlineInitializationFailMsg : IOnlineFailMessage
{
    public FailErrorCodes GetErrorCode() => FailErrorCodes.Initialization;
}

/// <param name="IsDiskFault">The sheets could not be written to their cache.</param>
public readonly record struct OnRemoteConfigResponseFailed(bool IsDiskFault = false) : IOnlineFailMessage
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
