namespace Verdimere.Tutorial;

/// <summary>The base of the introductions that show a new feature in a single step.</summary>
public abstract class NewFeatureTutorialController : BaseController
{
    protected static TutorialStepStartMsg GetTutorialStepWithValues(
        string assetName, Type windowType, Vector2 popupPosition, string message) =>
        new() { StepAssetName = assetName, WindowType = windowType, PopupPosition = popupPosition, PopupMessage = message };
}
