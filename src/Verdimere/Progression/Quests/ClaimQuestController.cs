/*
 * Answers ClaimQuestMsg by paying the quest's currency and crate, removing the quest from the
 * active list, and closing its details page. QuestCompleteMsg goes out last, when the rewards are
 * granted and the list no longer holds the quest.
 */
using Verdimere.Recipes;

namespace Verdimere.Progress;

/// <summary>Pays a completed quest and takes it off the list.</summary>
public sealed class ClaimQuestController : BaseController
{
    public ClaimQuestController() => Subscribe<ClaimQuestMsg>(Claim);

    private static void Claim(ClaimQuestMsg message)
    {
        var active = Game.Player.Quests.Active;
        // An unknown or uncompleted quest is ignored. Since a paid quest leaves the list, a second
        // claim for the same id ends here and pays nothing.
        if (active.FindById(message.QuestId) is not { Completed.Value: true } quest)
        {
            return;
        }

        PayCurrency(quest, message.ScreenPosition);
        PayCrate(quest, message.ScreenPosition);
        active.Remove(quest);
        quest.Dispose();
        Game.WindowsManager.CloseIfActive<QuestDetailsWindow>();
        Game.Messenger.SendMessage(new QuestCompleteMsg(quest.QuestId, quest.UnlockDecoReward));
    }

    private static void PayCurrency(QuestData quest, Vector2 from)
    {
        // Experience takes precedence: a quest that has both rewards set pays no gems.
        if (quest.XpReward > 0)
        {
            PlayerDataHelper.AddXp(Game.Player, quest.XpReward);
            Doobers.FlyXp(quest.XpReward, from);
        }
        else if (quest.HardCurrencyReward > 0)
        {
            Game.Player.HardCurrency.Add(quest.HardCurrencyReward, CurrencyActionSource.quests);
            Doobers.FlyGems(quest.HardCurrencyReward, from);
        }
    }

    private static void PayCrate(QuestData quest, Vector2 from)
    {
        // The crate comes on top of the currency; a reward that matches no crate pays none.
        if (CrateHelper.FindCrate(quest.CrateReward) is { } crate)
        {
            Game.Messenger.SendMessage(new AddCrateMsg(crate.UniqueId, quest.TimeLimited.Value ? CrateSource.tlq : CrateSource.quest));
            Doobers.Fly(1, CrateHelper.GetCrateBoardImagePath(crate.UniqueId), DooberTargetType.xp, from, DooberViewType.Crate);
        }
    }
}
