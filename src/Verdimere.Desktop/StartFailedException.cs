namespace Verdimere.Desktop;

/// <summary>The game cannot start on this computer as it is; the message tells the player why.</summary>
internal sealed class StartFailedException(string message, Exception? cause = null) : Exception(message, cause);
