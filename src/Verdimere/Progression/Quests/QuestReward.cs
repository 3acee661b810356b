/*
 * Turns a quest's reward fields into a picture and a text, with null for a kind of reward that the
 * quest lacks.
 */
using Verdimere.Garden;
using Verdimere.Recipes;

namespace Verdimere.Progress;

/// <summary>One of a quest's rewards as it is shown: a picture and a few words.</summary>
public readonly record struct QuestReward(Sprite? Icon, string Text)
{
    /// <summary>
    /// The first match wins: a quest with 50 XP and 2 gems shows the 50 XP alone.
    /// </summary>
    public static QuestReward? Currency(QuestData quest) => quest switch
    {
        { XpReward: > 0 } => new(Icons.Experience, Numbers.Plain(quest.XpReward)),
        { HardCurrencyReward: > 0 } => new(Icons.Gem, Numbers.Plain(quest.HardCurrencyReward)),
        _ => null,
    };

    public static QuestReward? Crate(QuestData quest) => CrateHelper.FindCrate(quest.CrateReward) is { } crate
        ? new(Game.ResourceManager.GetCrateImage(crate.UniqueId), Texts.Get("quest_details_view_s_crate"))
        : null;

    /// <summary>
    /// An id that finds no decoration gives null; otherwise the name stands below the caption.
    /// </summary>
    public static QuestReward? Decoration(QuestData quest) => DecorationsHelper.FindConfig(quest.UnlockDecoReward ?? "") is { } decoration
        ? new(
            Game.ResourceManager.GetDecorationBrokenRenderImage(decoration.IconAsset),
            $"{Texts.Get("quest_details_view_decoration_reward")}\n{Texts.Get(decoration.NameKey)}")
        : null;
}
