using Verdimere.Recipes;

namespace Verdimere.Tutorial;

/// <summary>Holds the herbarium still and points at its first pin until a recipe is pinned.</summary>
public sealed class HerbariumPinTutorialStep() : PopupTutorialStep(closesMenus: false)
{
    private static HerbariumWindow? OpenHerbarium => Game.WindowsManager.HolderOf(LayerType.Popups) as HerbariumWindow;

    private static Node? FirstPin =>
        OpenHerbarium?.PlantSide.Cards.Select(card => card.Face.PinButton).FirstOrDefault(pin => pin.IsActiveInTree);

    protected override void OnStepStart()
    {
        Target = () => OpenHerbarium is null ? StepTargets.HerbariumButton() : FirstPin;
        Subscribe<PinnedNewPlantEvent>(_ => EndStep());
        After(StepData.ActionAmount, () =>
        {
            InitPopup();
            Spotlight.ShowHand(true);
            Spotlight.ShowShade(true);
        });

        // The herbarium is built on its first opening, which comes a moment after this step has started.
        OnWindowOpen<HerbariumWindow>(HoldHerbarium);
        HoldHerbarium();
    }

    private void HoldHerbarium()
    {
        Game.Messenger.SendMessage(new DisableHerbariumScrollMsg());

        // A recipe whose ingredients are all at hand has no pin; then there is nothing to teach.
        if (OpenHerbarium is not null && FirstPin is null)
        {
            EndStep();
        }
    }
}
