using Verdimere.Garden;
using Verdimere.Tutorial;

namespace Verdimere.Board;

/// <summary>Back in the garden, takes the camera to a restored board's building and has it repaired. Taps are off meanwhile.</summary>
public sealed class BoardRestorationSequenceController : BaseController
{
    public BoardRestorationSequenceController()
    {
        Subscribe<TriggerDialogueMsg>(OnTrigger);
        Subscribe<RestorationAnimEnded>(_ => Game.Messenger.SendMessage(new SetClickableGOInteractionMsg(true)));
    }

    private static void OnTrigger(TriggerDialogueMsg trigger)
    {
        if (trigger.ConfigKind != TriggerType.restore_board)
        {
            return;
        }

        if (!Enum.TryParse<PoEType>(trigger.TriggerParameter, out var board)
            || !Game.PoEProvider.TryGet(board, out var site)
            || site is not PoEBoardProviderView building)
        {
            Log.Error($"Can't parse boardId to PoEType:{trigger.TriggerParameter}");
            return;
        }

        const TaskPriority Priority = TaskPriority.restorationAnim;
        Game.WindowsManager.Close<GardenTabBar>();
        Game.QueueManager.PushQueueableMessage<SetCameraTargetMsg, ZoomInCameraTargetCompleteMsg>(new(building.GetFocusTarget()), Priority);
        Game.QueueManager.PushQueueableMessage<RestorationAnimStarted, RestorationAnimEnded>(new(board), Priority);
        Game.Messenger.SendMessage(new SetClickableGOInteractionMsg(false));
    }
}
