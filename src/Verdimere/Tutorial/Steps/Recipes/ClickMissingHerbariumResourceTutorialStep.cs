/*
 * Shows the shade and popup at once, then after the step's delay finds the lacking ingredient,
 * points the hand at it and starts listening for the hint window.
 */
using Verdimere.Recipes;

namespace Verdimere.Tutorial;

/// <summary>Points at the ingredient that the pinned recipe lacks, until the player asks where it comes from.</summary>
public sealed class ClickMissingHerbariumResourceTutorialStep : PopupTutorialStep
{
    protected override void OnStepStart()
    {
        Spotlight.ShowShade(StepData.ShowShade, fade: false);
        InitPopup();
        After(StepData.DelayStepStart, () =>
        {
            var missing = RecipeHelper.GetRecipeInsufficientResource(Game.Player);
            if (string.IsNullOrEmpty(missing))
            {
                Log.Error("ClickMissingHerbariumResource: Missing recipe id!");
            }

            // The ingredient is settled once, but its icon is looked up at each call, so one that
            // registers later is still found.
            Target = () => !string.IsNullOrEmpty(missing) && Game.HerbariumResourceAnchorsProvider.TryGet(missing, out var icon) ? icon : null;
            Spotlight.ShowHand(StepData.ShowHand);
            OnWindowOpen<HintResourcePopupWindow>(EndStep);
        });
    }
}
