/*
 * Answers a restore_board trigger by closing the garden's tab bar and queueing two steps: the
 * camera's move to the building, then its repair. Each push names the message that starts a step
 * and the one that reports its end. RestorationAnimEnded also turns taps back on, so they stay off
 * from the trigger until then.
 */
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

        // Checked by name first, because Enum.Parse throws on an unknown name and would accept
        // numeric text such as "3". The match is case-sensitive.
        if (!Enum.GetNames<PoEType>().Contains(trigger.TriggerParameter))
        {
            Log.Error($"Can't parse boardId to PoEType:{trigger.TriggerParameter}");
            return;
        }

        const TaskPriority Priority = TaskPriority.restorationAnim;
        var board = Enum.Parse<PoEType>(trigger.TriggerParameter);
        Game.WindowsManager.Close<GardenTabBar>();
        var building = Game.PoEProvider.TryGet(board, out var site) && site is PoEBoardProviderView view
            ? view
            : throw new InvalidOperationException($"No board building for {board}");
        Game.QueueManager.PushQueueableMessage<SetCameraTargetMsg, ZoomInCameraTargetCompleteMsg>(new(building.GetFocusTarget()), Priority);
        Game.QueueManager.PushQueueableMessage<RestorationAnimStarted, RestorationAnimEnded>(new(board), Priority);
        Game.Messenger.SendMessage(new SetClickableGOInteractionMsg(false));
    }
}
