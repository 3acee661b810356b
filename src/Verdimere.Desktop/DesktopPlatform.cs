using System.Globalization;
using static SDL.SDL3;

namespace Verdimere.Desktop;

internal sealed class DesktopPlatform(Action quit) : IPlatform
{
    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public CultureInfo SystemLanguage { get; } = CultureInfo.CurrentUICulture;

    public void Browse(WebLink link)
    {
        if (!SDL_OpenURL(link.Address))
        {
            Log.Warning("No browser could be opened.");
        }
    }

    public void Quit() => quit();
}
