namespace Verdimere.Tutorial;

/// <summary>Fires when a window opens after a row's board has been restored.</summary>
public sealed class RestoreBoardTriggerController() : BaseTriggerController<WindowOpenEvent>(TriggerType.restore_board)
{
    protected override bool Filter(TriggerConfig config, WindowOpenEvent message) =>
        Game.Boards.Boards.Any(board => board.TypeId == config.Parameter && board.Restored.Value);
}
