namespace Verdimere.UI;

/// <summary>Saves the player's choice of language and restarts the game in it.</summary>
public sealed class LocalizationController : BaseController
{
    public LocalizationController() => Subscribe<ChooseLanguageMsg>(OnChooseLanguage);

    private static void OnChooseLanguage(ChooseLanguageMsg message)
    {
        Game.Player.Language = message.Language;

        // Every file: the restart reads the boards back too, and they must agree with the basket.
        Game.DataManager.SaveAllPersistentData();
        Game.Host.Preferences.SetInt(LocalizationHelper.PreferenceKey, (int)message.Language);
        Game.Messenger.SendMessage(new RestartGameMsg());
    }
}
