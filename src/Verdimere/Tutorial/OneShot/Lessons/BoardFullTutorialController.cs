/*
 * Triggers once the player has the unlock level, then plays step 5100 when the board window shows
 * a nursery without a free cell. Opening that window or adding a resource or crate to a board only
 * prompts another try; CheckCondition decides.
 */
using Verdimere.Board;
using Verdimere.Garden;

namespace Verdimere.Tutorial;

/// <summary>Shows where things are sold, the first time that the nursery has no room left.</summary>
public sealed class BoardFullTutorialController() : BaseOneShotTutorialController(5100)
{
    private const float BOARD_FULL_TUTORIAL_TUTORIAL_START_DELAY = 0.5f;

    private static int UnlockLevel => Game.Constants.UNLOCK_FEATURE_LVL_BOARD_FULL_TUTO;

    public override TutorialStepStartMsg GetStepInfo(int step) => step switch
    {
        5100 => Row<BoardWindow>(step, "BoardFullTutorialStep", next: End, popupY: 250) with
        {
            DelayStepStart = BOARD_FULL_TUTORIAL_TUTORIAL_START_DELAY,
        },
        _ => default,
    };

    protected override void SubscribeTrigger()
    {
        var unlockLevel = UnlockLevel;
        Subscriptions.Add(Game.Player.Progression.SubscribeOnNext(_ => TriggerAtLevel(unlockLevel)));
        // A player already at the level is triggered here, without waiting for more progress. The
        // subscription comes first so that TriggerTutorial's UnSubscribe clears it too.
        TriggerAtLevel(unlockLevel);
    }

    protected override void SubscribePlayTutorial()
    {
        Subscriptions.Add(Game.Boards.Boards.Track(SubscribeToBoard));
        OnWindowOpen<BoardWindow>(() => PlayTutorial());
    }

    /// <summary>
    /// The level is tested again because a trigger kept in the save skips SubscribeTrigger.
    /// </summary>
    protected override bool CheckCondition() =>
        Game.WindowsManager.IsActive<BoardWindow>()
        && Game.Player.Progression.Level >= UnlockLevel
        && Game.Boards.Current is { TypeId: nameof(PoEType.nursery) } board
        && !BoardHelper.HasFreeCell(board);

    private void TriggerAtLevel(int unlockLevel)
    {
        if (Game.Player.Progression.Level >= unlockLevel)
        {
            TriggerTutorial();
        }
    }

    private IDisposable SubscribeToBoard(BoardData board) =>
        board.Resources.ObserveAdd().AsUnitObservable().Merge(board.Crates.ObserveAdd().AsUnitObservable()).Subscribe(_ => PlayTutorial());
}
