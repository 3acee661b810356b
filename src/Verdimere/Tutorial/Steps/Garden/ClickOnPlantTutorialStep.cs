using Verdimere.Garden;

namespace Verdimere.Tutorial;

/// <summary>Points at a plant until the player has harvested it, cleared it or opened its menu.</summary>
public sealed class ClickOnPlantTutorialStep : GardenTutorialStep
{
    private bool _clickedOnPlant;
    private bool _hasPointed;
    private bool _indicatorsShownAgain;
    private bool _pointsWhenShown;

    /// <summary>How long the harvest is left to fly before the step ends.</summary>
    public float DooberAnimationTime { get; init; } = 3.8f;

    protected override void OnStepStart()
    {
        if (AreRequirementsMet())
        {
            End();
            return;
        }

        _ = StepData.PlantInteractionType switch
        {
            PlantInteractionType.Harvest => Subscribe<ClickHarvestPlantMsg>(tap => OnClick(tap.Id, StepData.TargetName)),
            PlantInteractionType.Recycle => Subscribe<RemovePerishPlantMsg>(tap => OnClick(tap.Id, StepData.TargetName)),
            _ => Subscribe<OpenContextPlantMenuMsg>(tap => OnClick(tap.Id, StepData.TargetPlant)),
        };
        if (StepData.HidePlantIndicator)
        {
            StepLocks.ShowPlantIndicators(false);
        }

        // Whatever window opens hides the hand. A player who roams back into the garden finds it again, over the plant that
        // is ripe by then: a step that starts as a board opens would otherwise never show its plant at all, and the only hint
        // left may lead to a board that cannot make what the pinned recipe lacks.
        Subscribe<WindowOpenEvent>(opened =>
        {
            Spotlight.ShowHand(false);
            if (opened.Type == typeof(GardenWindow) && _hasPointed)
            {
                PointAtTargetPlant();
            }
        });
        Blocker.Active = true;
        After(StepData.DelayStepStart, ShowPopup);
        InitLocks();
        PanToNursery();

        // A step that starts while its window is hidden points each time the window shows again.
        _pointsWhenShown = !IsActiveInTree;
        if (!_pointsWhenShown)
        {
            PointAtPlantAfterTheDelay();
        }

        if (StepData.ClickableAnywhereToClose)
        {
            Keep(this.OnNextTap(End));
        }

        if (StepData.ShowBoardHint)
        {
            Game.Messenger.SendMessage(new SetTutorialBlockMsg(false));
        }
    }

    protected override void RemoveLocks()
    {
        base.RemoveLocks();
        ShowIndicatorsAgain();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (_pointsWhenShown)
        {
            PointAtPlantAfterTheDelay();
        }
    }

    // The bubbles come back before the guide's popup goes; a step cleared early gets them back as its locks go.
    private void End()
    {
        ShowIndicatorsAgain();
        EndStep();
    }

    private void ShowIndicatorsAgain()
    {
        if (StepData.HidePlantIndicator && !_indicatorsShownAgain)
        {
            _indicatorsShownAgain = true;
            StepLocks.ShowPlantIndicators(true);
        }
    }

    private void ShowPopup()
    {
        Blocker.Active = false;
        InitPopup();
    }

    private void PointAtPlantAfterTheDelay()
    {
        if (_clickedOnPlant)
        {
            return;
        }

        Blocker.Active = true;
        After(StepData.DelayStepStart, () =>
        {
            if (!_clickedOnPlant)
            {
                Blocker.Active = false;
                _hasPointed = true;
                PointAtTargetPlant();
            }
        });
    }

    // The plant is chosen when the hand appears: one that ripens later waits for the player's next return to the garden.
    private void PointAtTargetPlant()
    {
        if (_clickedOnPlant)
        {
            return;
        }

        var mustBeRipe = StepData.PlantInteractionType != PlantInteractionType.SpeedUp;
        if (!string.IsNullOrEmpty(StepData.TargetPlant))
        {
            var plant = StepTargets.Plant(StepData.TargetPlant, mustBeRipe);
            Target = StepTargets.InGarden(() => plant);
        }

        ShowHandAndShade();
    }

    private void OnClick(int plantId, string? wantedType)
    {
        if (!string.IsNullOrEmpty(wantedType) && !IsOfType(plantId, wantedType))
        {
            return;
        }

        if (StepData.PlantInteractionType == PlantInteractionType.SpeedUp)
        {
            End();
            return;
        }

        _clickedOnPlant = true;
        Spotlight.Active = false;
        Blocker.Active = true;
        Game.Messenger.SendMessage(new SetGardenHandViewStateMsg(false, typeof(GardenHandView), ""));
        Game.Messenger.SendMessage(new TutorialStepKeyEvent());
        After(DooberAnimationTime, End);
    }

    private bool IsOfType(int plantId, string wantedType) => PlantHelper.TryFindPlantById(Game.Player.Plots, plantId, out var plant)
        ? plant.TypeId == wantedType
        // A plant that was cleared has left its plot by now, so its type can no longer be told.
        : StepData.PlantInteractionType == PlantInteractionType.Recycle;
}
