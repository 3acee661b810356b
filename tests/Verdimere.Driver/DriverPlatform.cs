using System.Globalization;

namespace Verdimere.Driver;

/// <summary>A computer that only notes what the game asks of it.</summary>
public sealed class DriverPlatform : IPlatform
{
    public string Clipboard { get; set; } = "";

    public CultureInfo SystemLanguage { get; set; } = CultureInfo.GetCultureInfo("en-US");

    public string GraphicsApi => "None";

    public List<string> OpenedLinks { get; } = [];

    public bool WasAskedToQuit { get; set; }

    public bool WasAskedToCrash { get; private set; }

    /// <summary>Whether a browser shows the links that the game opens.</summary>
    public bool HasBrowser { get; set; } = true;

    public bool Browse(WebLink link)
    {
        OpenedLinks.Add(link.Address);
        return HasBrowser;
    }

    public void Quit() => WasAskedToQuit = true;

    public void Crash() => WasAskedToCrash = true;
}
