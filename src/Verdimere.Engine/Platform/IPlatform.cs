using System.Globalization;

namespace Verdimere.Engine;

/// <summary>What the game asks of the computer it runs on, beyond its window and files.</summary>
public interface IPlatform
{
    string Clipboard { get; set; }

    CultureInfo SystemLanguage { get; }

    /// <summary>What the window is drawn with.</summary>
    string GraphicsApi { get; }

    /// <summary>Shows the page in the player's browser, and says whether a browser took it.</summary>
    bool Browse(WebLink link);

    /// <summary>Ends the game once the frame is over.</summary>
    void Quit();

    /// <summary>Aborts the process on the spot, as a fault would.</summary>
    void Crash();
}

public static class PlatformExtensions
{
    /// <summary>
    /// Opens a web address, and says whether a browser showed it. Anything else is refused and logged, since the system's opener
    /// would also start programs.
    /// </summary>
    public static bool OpenLink(this IPlatform platform, string? address)
    {
        if (WebLink.From(address) is not { } link)
        {
            Log.Warning("A link was not opened, because it is no http or https address.");
            return false;
        }

        return platform.Browse(link);
    }
}
