using Verdimere.Board;
using Verdimere.Garden;
using Verdimere.Recipes;

namespace Verdimere.Tutorial;

/// <summary>Stays out of sight until the player has merged what the pinned recipe lacks, and then shows the way back.</summary>
public sealed class ToolShedSunflowerTutorialStep : PopupTutorialStep
{
    private HashSet<string> _requirement = [];

    // With nothing left to merge, or no recipe pinned, the step stays out of sight, and leaves the player free, until it is cleared.
    protected override void OnStepStart()
    {
        var ingredients = RecipeHelper.GetRecipeInfo(RecipeHelper.PeekPinnedRecipe(Game.Player))?.Ingredients ?? [];
        var missing = ingredients.Where(product => TotalOf(product) <= 0).ToList();
        missing.Remove(StepData.TargetPlant ?? "");
        _requirement = [.. missing];
        Subscribe<MergeSuccessfulMsg>(OnMergeSuccessful);
        Game.Messenger.SendMessage(new SetTutorialBlockMsg(false));
    }

    private void OnMergeSuccessful(MergeSuccessfulMsg merge)
    {
        if (_requirement.Remove(merge.BoardItem.TypeId) && _requirement.Count == 0)
        {
            DelayedStartStep();
        }
    }

    private void DelayedStartStep()
    {
        Game.Messenger.SendMessage(new SetTutorialBlockMsg(true));

        // Heard from the last merge on: a player who goes home at once would leave the step waiting on a board that is shut.
        if (StepData.Step != StepData.StartingStep)
        {
            OnWindowOpen<GardenWindow>(EndAfterFade);
        }

        After(StepData.DelayStepStart, ShowStep);
    }

    private void ShowStep()
    {
        Target = StepTargets.Anchored(TutorialAnchorType.BoardBackButton);
        Spotlight.ShowHand(true);
        Spotlight.ShowShade(true, fade: false);
        InitPopup();
        InitLocks();
    }
}
