/*
 * Runs on two timers: DelayedStart lifts the blocker and brings up the popup and locks, while
 * ActivateHand shows the hand and shade. The endings are subscribed before either timer starts, so
 * the step can end while clicks are still blocked. Whichever ending comes first drops the others
 * through EndStep, and RemoveLocks brings back any hidden back buttons.
 */
using Verdimere.Garden;
using Verdimere.Market;
using Verdimere.Recipes;
using Verdimere.Shop;

namespace Verdimere.Tutorial;

/// <summary>Waits for what pressing a highlighted button brings about or, if the step allows it, for a tap anywhere.</summary>
public class UIClickTutorialStep : PopupTutorialStep
{
    private const float ReadingTime = 1.5f;

    /// <summary>
    /// Lets RemoveLocks, which runs twice when a step ends, restore the buttons once, and only if
    /// this step hid them.
    /// </summary>
    private bool _hidesBackButtons;

    /// <summary>Whether the garden first pans to the nursery.</summary>
    public bool Pan { get; init; }

    public float PanTime { get; init; } = 2;

    protected override void OnStepStart()
    {
        if (AreRequirementsMet())
        {
            EndStep();
            return;
        }

        Blocker.Active = true;
        SubscribeToEndings();
        WhenShown(() =>
        {
            // A null from MoveCamera means there is no pan to wait for. With a pan of 2 s and a
            // delay of 0.5 s, the blocker lifts at 2.5 s, but the hand appears at 0.5 s.
            var panTime = Pan && Game.GardenCamera.MoveCamera(GardenPage.Nursery, PanTime, force: true) is not null ? PanTime : 0;
            After(panTime + StepData.DelayStepStart, DelayedStart);
            if (!StepData.ClickableAnywhereToClose)
            {
                After(StepData.DelayStepStart, ActivateHand);
            }
        });
        if (StepData.ShowBoardHint)
        {
            Game.Messenger.SendMessage(new SetTutorialBlockMsg(false));
        }
    }

    protected override void RemoveLocks()
    {
        base.RemoveLocks();
        if (_hidesBackButtons)
        {
            HideBackButtons(false);
        }
    }

    private void SubscribeToEndings()
    {
        // A step that is its own StartingStep does not end when the garden opens. Others end then
        // or, through EndAfterFade, at the first fade-out sent after the opening.
        if (StepData.Step != StepData.StartingStep)
        {
            OnWindowOpen<GardenWindow>(StepData.EndStepEarly ? EndStep : EndAfterFade);
        }

        Subscribe<OrderChangeAnimationCompleteMsg>(_ => After(StepData.ActionAmount, EndStep));
        Subscribe<AddNewOrderMsg>(_ => RemoveHandShade());
        Subscribe<CratePressedMessage>(_ => EndStep());
        Subscribe<SpawnCrateToBoardCMsg>(_ => EndStep());
        Subscribe<BuyStoreOfferRequest>(_ => EndStep());
        if (!StepData.FreeRoam)
        {
            Subscribe<HerbariumClickEvent>(_ => EndStep());
        }
    }

    private void DelayedStart()
    {
        Blocker.Active = false;
        if (StepData.ShowBackButtonAtStepEnd)
        {
            HideBackButtons(true);
        }

        if (StepData.ClickableAnywhereToClose)
        {
            // A tap counts only from 1.5 s after the popup; Keep drops the listener if another
            // ending comes first.
            After(ReadingTime, () => Keep(this.OnNextTap(EndStep)));
        }

        InitPopup();
        InitLocks();
    }

    private void ActivateHand()
    {
        ShowHandAndShade(fadeShade: false);
        if (StepData.ShowBackButtonAtStepEnd)
        {
            HideBackButtons(false);
        }

        // Also a shade that is there from the first frame.
        if (StepData.ShowShade)
        {
            Spotlight.FadeShadeIn();
        }
    }

    private void RemoveHandShade()
    {
        Spotlight.ShowHand(false);
        Spotlight.ShowShade(false);
    }

    private void HideBackButtons(bool hide)
    {
        _hidesBackButtons = hide;
        StepLocks.SetBackButtonVisibility(!hide);
    }
}
