using Verdimere.Recipes;

namespace Verdimere.Tutorial;

/// <summary>Points at the ingredient that the pinned recipe lacks, until the player asks where it comes from.</summary>
public sealed class ClickMissingHerbariumResourceTutorialStep : PopupTutorialStep
{
    protected override void OnStepStart()
    {
        var missing = RecipeHelper.GetRecipeInsufficientResource(Game.Player);
        if (missing is null)
        {
            // The player may have found it while the lesson waited for the garden.
            Log.Warning("ClickMissingHerbariumResource: Missing recipe id!");
        }

        Target = () => missing is not null && Game.HerbariumResourceAnchorsProvider.TryGet(missing, out var icon) ? icon : null;
        Spotlight.ShowShade(StepData.ShowShade, fade: false);
        InitPopup();
        After(StepData.DelayStepStart, () =>
        {
            Spotlight.ShowHand(StepData.ShowHand);
            OnWindowOpen<HintResourcePopupWindow>(EndStep);
        });
    }
}
