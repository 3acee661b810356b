namespace Verdimere.Tutorial;

/// <summary>Makes the herbarium's button answer for as long as the step that points at it is shown.</summary>
public sealed class HerbariumClickTutorialPinButtonEnabler : Node
{
    protected override void OnEnable()
    {
        if (StepTargets.HerbariumButton() is Button { Enabled: false } button)
        {
            button.Enabled = true;
            WhileEnabled(Disposable.Create(() => button.Enabled = false));
        }
    }
}
