using Verdimere.Board;

namespace Verdimere.Tutorial;

/// <summary>A step that points at the spawner its row names, and counts the presses on any spawner.</summary>
public abstract class SpawnerTutorialStep : PopupTutorialStep
{
    /// <summary>The presses that the row still asks for; none, or fewer, once it has had enough.</summary>
    protected int PressesLeft { get; private set; }

    protected override void OnStepStart()
    {
        var spawner = Game.WindowsManager.Find<BoardWindow>()?.FieldView.GetBoardItemsByType(StepData.TargetName ?? "").FirstOrDefault()
            ?? throw new InvalidOperationException($"There is no {StepData.TargetName} on the board.");
        Target = () => spawner;
        PressesLeft = StepData.ActionAmount;
        Subscribe<SpawnerPressedMsg>(_ =>
        {
            PressesLeft--;
            OnSpawnerClick();
        });
        InitPopup();
    }

    protected abstract void OnSpawnerClick();
}
