namespace Verdimere.UI;

/// <summary>Opens the generic popup for every question.</summary>
public sealed class GenericPopupController : BaseController
{
    public GenericPopupController()
    {
        // Built ahead, so that the window hears each request, and fills itself, before it is opened.
        Game.WindowsManager.Open<GenericPopupWindow>();
        Game.WindowsManager.Close<GenericPopupWindow>();
        Subscribe<ShowGenericPopupMsg>(_ => Game.WindowsManager.Open<GenericPopupWindow>());
    }
}
