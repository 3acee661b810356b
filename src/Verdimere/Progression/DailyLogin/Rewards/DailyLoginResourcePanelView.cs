using Verdimere.Board;
using Verdimere.Recipes;

namespace Verdimere.Progress;

/// <summary>Presents the day's first or second product or craft.</summary>
public sealed class DailyLoginResourcePanelView(bool isReward1)
    : DailyLoginPartPanel(isReward1 ? DailyLoginPart.Reward1 : DailyLoginPart.Reward2)
{
    protected override string NameOf(DailyLoginPart part) =>
        Texts.Get(ResourceHelper.Find(part.TypeId)?.NameKey ?? RecipeHelper.GetRecipeInfo(part.TypeId)?.NameKey);
}
