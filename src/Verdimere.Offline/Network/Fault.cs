namespace Verdimere.Offline;

/// <summary>The ways in which a request can be made to go wrong.</summary>
public enum Fault
{
    /// <summary>The connection fails.</summary>
    Unreachable,

    /// <summary>The service answers 403.</summary>
    Refusal,

    /// <summary>The request times out at once.</summary>
    TimeOut,

    /// <summary>No answer ever comes.</summary>
    Stall,

    /// <summary>The service answers 500.</summary>
    ServerError,

    EmptyBody,

    /// <summary>The answer is a web page, as from a hotel's network.</summary>
    Garbage,

    /// <summary>The answer quotes the request, secrets and all.</summary>
    Echo,
}
