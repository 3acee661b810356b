/*
 * Answers the game's requests to the system through SDL and .NET, with quitting and the renderer's
 * name delegated to the functions it is given.
 */
using System.Globalization;
using static SDL.SDL3;

namespace Verdimere.Desktop;

internal sealed class DesktopPlatform(Action quit, Func<string> rendererName) : IPlatform
{
    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public CultureInfo SystemLanguage { get; } = CultureInfo.CurrentUICulture;

    /// <summary>
    /// Asked anew at each read, so the window is consulted only when the name is wanted.
    /// </summary>
    public string GraphicsApi => rendererName();

    public bool Browse(WebLink link)
    {
        if (SDL_OpenURL(link.Address))
        {
            return true;
        }

        Log.Warning("No browser could be opened.");
        return false;
    }

    public void Quit() => quit();

    public void Crash() => Environment.FailFast("A tester asked for a crash.");
}
