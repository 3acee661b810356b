/*
 * Remembers the list's offset at the start and compares it each frame, ending at the first
 * difference; the shade must not close menus here, because the list is inside one.
 */
using Verdimere.Recipes;

namespace Verdimere.Tutorial;

/// <summary>Shows a hand that drags the herbarium's list until the list has moved.</summary>
public sealed class HerbariumDragTutorialStep() : PopupTutorialStep(closesMenus: false)
{
    /// <summary>
    /// The hand's path covers 500 units along y while x stays at 100.
    /// </summary>
    private static readonly Vector2 HandStart = new(100, -500);
    private static readonly Vector2 HandEnd = new(100, 0);

    protected override void OnStepStart()
    {
        // The herbarium must be open before the step starts, or this throws.
        var list = Game.WindowsManager.Find<HerbariumWindow>()?.PlantSide.List
            ?? throw new InvalidOperationException("The herbarium is not open.");
        var offset = list.Offset;
        Keep(this.EachFrame(_ =>
        {
            if (list.Offset != offset)
            {
                EndStep();
            }
        }));

        Target = () => list;
        InitPopup(StepData.ClickAnywhereToSkip);
        Spotlight.ShowShade(StepData.ShowShade);
        if (StepData.ShowHand)
        {
            Spotlight.ShowHand(() => HandControl.ShowHand(HandStart, HandEnd));
        }

        InitPopup();
    }
}
