namespace Verdimere.UI;

/// <summary>Puts up the top bar, which then stays for the run.</summary>
public sealed class TopBarController : BaseController
{
    public TopBarController() => Game.WindowsManager.Open<TopBarWindow>();
}
