namespace Verdimere.UI;

/// <summary>Keeps the window of flying rewards open from the first flight until all are stopped.</summary>
public sealed class DooberController : BaseController
{
    public DooberController()
    {
        Subscribe<StartDooberMsg>(_ => Game.WindowsManager.Open<DooberWindow>());
        Subscribe<StopAllDooberMsg>(_ => Game.WindowsManager.Close<DooberWindow>());
    }
}
