/*
 * Runs two independent reminders while the player is free on the board, and ends at the fade-out
 * that follows the garden's opening. The crate hand works as a chain: a timer shows it, and an
 * opened or moved crate hides it and sets the timer again. The way back is offered once, after a
 * merge or an opened crate leaves no crates and enough products.
 */
using Verdimere.Board;
using Verdimere.Garden;
using Verdimere.Recipes;

namespace Verdimere.Tutorial;

/// <summary>
/// Leaves the player alone on the board until they return to the garden, but for reminders of crates and of the way back.
/// </summary>
public sealed class BoardFreePlayTutorialStep : PopupTutorialStep
{
    private const float WaitBetweenCrateReminders = 2;
    private const float BackReminderDelay = 20;

    /// <summary>
    /// At least one of each is needed before the way back is offered.
    /// </summary>
    private static readonly string[] EnoughToGoBack = ["hibiscusplant4", "water5"];

    private readonly TutorialHandControl _crateHand;
    private bool _isBackReminderArmed;

    public BoardFreePlayTutorialStep() => _crateHand = Add(new TutorialHandControl { Name = "CrateHand" }.Hidden());

    private static bool HasCrates => Game.Boards.Current?.Crates.Count > 0;

    protected override void OnStepStart()
    {
        OnWindowOpen<GardenWindow>(() => Subscribe<StartFadeOutMsg>(_ => EndStepKeepingPopup()));
        Subscribe<MergeSuccessfulMsg>(_ => CheckForReminder());
        Subscribe<MoveSuccessfulMsg>(OnItemMove);
        Subscribe<OpenCrateEvent>(_ =>
        {
            CheckForReminder();
            ResetCrateHandReminder();
        });
        InitPopup();
        After(WaitBetweenCrateReminders, RemindOfCrate);
        Game.Messenger.SendMessage(new DisplayPemmaPopupMsg(false));
    }

    private void OnItemMove(MoveSuccessfulMsg move)
    {
        if (move.AttemptData.InitiatingItem is CrateBoardItem)
        {
            ResetCrateHandReminder();
        }
    }

    /// <summary>
    /// With no crates left the hand stays inactive, which ends the chain, since only an active hand
    /// is scheduled again.
    /// </summary>
    private void RemindOfCrate()
    {
        if (HasCrates)
        {
            _crateHand.Active = true;
            _crateHand.ShowCrateHand();
        }
    }

    private void ResetCrateHandReminder()
    {
        // While the hand is hidden its timer may still be pending, and a second one must not be
        // added.
        if (_crateHand.Active)
        {
            _crateHand.StopHand();
            _crateHand.Active = false;
            After(WaitBetweenCrateReminders, RemindOfCrate);
        }
    }

    private void CheckForReminder()
    {
        if (!StepData.ShowPopup || _isBackReminderArmed || HasCrates || EnoughToGoBack.Any(product => TotalOf(product) < 1))
        {
            return;
        }

        // Set before the wait, so that merges during those 20 seconds do not queue a second
        // reminder.
        _isBackReminderArmed = true;
        After(BackReminderDelay, () =>
        {
            InitPopup(StepData.ClickAnywhereToSkip);
            Spotlight.ShowHand(true);
        });
    }
}
