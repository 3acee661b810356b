using Verdimere.Progress;

namespace Verdimere.UI;

/// <summary>Opens the last celebration when a level-up reaches the highest level.</summary>
public sealed class EocCelebrationController : BaseController
{
    public EocCelebrationController() => Subscribe<LevelUpPanelOpen>(OnLevelUp);

    private static void OnLevelUp(LevelUpPanelOpen message)
    {
        if (message.CelebrationUnlockParam.LevelUp && PlayerDataHelper.IsMaxLevel(Game.Player))
        {
            Game.WindowsManager.Open<EocCelebrationWindow>();
        }
    }
}
