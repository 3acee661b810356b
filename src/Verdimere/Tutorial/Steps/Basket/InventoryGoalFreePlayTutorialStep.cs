/*
 * Ends the step as soon as the player's total of the target product reaches the row's amount, even
 * if it does so at the start.
 */
using Verdimere.Board;

namespace Verdimere.Tutorial;

/// <summary>Leaves the player alone until they have enough of a product.</summary>
public sealed class InventoryGoalFreePlayTutorialStep : PopupTutorialStep
{
    protected override void OnStepStart()
    {
        InitLocks();
        var total = InventoryHelper.GetTotalAmount(Game.Player.Inventory, StepData.TargetName ?? "");
        // The current value is skipped here and checked by hand below.
        Keep(total.Skip(1).Subscribe(OnProductAmountChanged));
        OnProductAmountChanged(total.Value);
    }

    private void OnProductAmountChanged(int newAmount)
    {
        if (newAmount >= StepData.ActionAmount)
        {
            EndStep();
        }
    }
}
