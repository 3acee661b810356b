namespace Verdimere.UI;

/// <summary>Opens the fade when the screen is to be covered, and ends the flights that it would hide.</summary>
public sealed class FadingController : BaseController
{
    public FadingController() => Subscribe<StartFadeInMsg>(_ =>
    {
        Game.WindowsManager.Open<FadingWindow>();
        Game.Messenger.SendMessage(new StopAllDooberMsg());
    });
}
