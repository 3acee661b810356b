namespace Verdimere.UI;

/// <summary>Where the loading screen stands with the server's answers.</summary>
public enum ServerResponseStatus
{
    Waiting,
    Ready,
    Failed,
}
