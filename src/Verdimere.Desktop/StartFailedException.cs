namespace Verdimere.Desktop;

/// <summary>The game cannot start on this computer as it is; the message tells the player why.</summary>
/// <param name="unlogged">A failure that the log could not take, to be told whole on the standard error after the message.</param>
internal sealed class StartFailedException(string message, Exception? unlogged = null) : Exception(message, unlogged)
{
    public Exception? Unlogged => InnerException;
}
