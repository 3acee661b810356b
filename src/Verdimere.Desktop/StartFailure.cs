using SDL;
using static SDL.SDL3;

namespace Verdimere.Desktop;

/// <summary>Says why the game cannot start: on the standard error, and in a box on the desktop for a player who started it from a menu.</summary>
internal static class StartFailure
{
    /// <summary>Set where nobody is there to close a box, as when the tests start the game; then the standard error alone says it.</summary>
    public const string NoBoxVariable = "VERDIMERE_NO_MESSAGE_BOX";

    public static unsafe void Tell(string message)
    {
        Console.Error.WriteLine(message);
        if (Environment.GetEnvironmentVariable(NoBoxVariable) is { Length: > 0 })
        {
            return;
        }

        // Without a desktop the box fails at once, and the standard error has said it already.
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Verdimere", message, null);
    }
}
