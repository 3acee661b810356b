using Verdimere.Board;
using Verdimere.Garden;
using Verdimere.Recipes;

namespace Verdimere.Tutorial;

/// <summary>Stays out of sight until the player has merged what the pinned recipe lacks, and then shows the way back.</summary>
public sealed class ToolShedSunflowerTutorialStep : PopupTutorialStep
{
    private HashSet<string> _requirement = [];
    private string? _recipeId;

    /// <summary>A player who has finished the recipe some other way, or dropped it, may never merge what it lacked.</summary>
    public override bool IsStranded =>
        _requirement.Count > 0 ? RecipeHelper.PeekPinnedRecipe(Game.Player) != _recipeId : base.IsStranded;

    protected override void OnStepStart()
    {
        _recipeId = RecipeHelper.PeekPinnedRecipe(Game.Player);
        var ingredients = RecipeHelper.GetRecipeInfo(_recipeId)?.Ingredients ?? [];
        var missing = ingredients.Where(product => TotalOf(product) <= 0).ToList();
        missing.Remove(StepData.TargetPlant ?? "");
        _requirement = [.. missing];
        if (_requirement.Count == 0)
        {
            DelayedStartStep();
            return;
        }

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
