namespace Verdimere.UI;

/// <summary>Saves the player's choice of language and restarts the game in it.</summary>
public sealed class LocalizationController : BaseController
{
    public LocalizationController() => Subscribe<ChooseLanguageMsg>(OnChooseLanguage);

    private static void OnChooseLanguage(ChooseLanguageMsg message)
    {
        Game.Player.Language = message.Language;
        Game.DataManager.SavePersistentData<PlayerData>();
        Game.Host.Preferences.SetInt(LocalizationHelper.PreferenceKey, (int)message.Language);
        TimeHelper.ClearCache();
        Game.Messenger.SendMessage(new RestartGameMsg());
    }
}
