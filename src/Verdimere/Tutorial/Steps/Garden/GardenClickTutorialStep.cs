/*
 * Guides the player into a building, and ends once the matching board or window has opened. After
 * the start delay the step finds its building, takes its locks, and either pans there or, if the
 * player may roam, points at once. The board listener is set before that delay, so an early entry
 * counts too. Both ways in drop the subscriptions before they wait for the fade.
 */
using Verdimere.Garden;
using Verdimere.Market;
using Verdimere.Recipes;

namespace Verdimere.Tutorial;

/// <summary>Pans to a building and points at it until the player has gone in.</summary>
public sealed class GardenClickTutorialStep : GardenTutorialStep
{
    private const float CameraReleaseDelay = 0.5f;

    public float PanTime { get; init; } = 2;

    protected override void OnStepStart()
    {
        if (AreRequirementsMet())
        {
            EndStep();
            return;
        }

        // Planting meanwhile ends such a step as well.
        if (StepData.SkipIfRequirementsAreMet)
        {
            Subscribe<PlantedNewPlantMsg>(_ => EndStep());
        }

        // Skips the board id already set, so that only a change counts.
        Keep(Game.Boards.CurrentBoardTypeId.Skip(1).Subscribe(OnOpenBoard));
        Game.WindowsManager.CloseIfActive<CollectionBookWindow>();
        After(StepData.DelayStepStart, DelayedStepStart);
    }

    protected override void ReleaseCamera()
    {
        // The row is read now and the delay runs on the scene, not on this step, so the release
        // does not depend on the step still being there.
        var step = StepData;
        Game.Scene.Delay(CameraReleaseDelay, () => StepLocks.BlockCamera(step, false));
    }

    private void DelayedStepStart()
    {
        // For these two targets, the opening of either window also counts as going in.
        if (StepData.TargetName is nameof(PoEType.Market) or nameof(PoEType.Crates))
        {
            OnWindowOpen<MarketWindow>(OnEntered);
            OnWindowOpen<CrateStoreWindow>(OnEntered);
        }

        var building = StepTargets.Building(StepData.TargetName);
        if (building is null)
        {
            Log.Error("_target is null");
        }

        Target = StepTargets.InGarden(() => building);
        InitPopup();
        InitLocks();
        WhenShown(StepData.FreeRoam ? ShowHandAndShade : () => StartSequence(building));
    }

    private void StartSequence(WorldNode? building)
    {
        if (building is null)
        {
            // Without a building there is nothing to pan to.
            After(0, ShowHandAndShade);
        }
        else
        {
            PanTo(building);
        }
    }

    private void PanTo(WorldNode building)
    {
        Blocker.Active = true;
        Game.GardenCamera.MoveCamera(building.WorldPosition, PanTime, force: true);
        After(PanTime, () =>
        {
            Blocker.Active = false;
            ShowHandAndShade();
        });
    }

    private void OnOpenBoard(string? boardId)
    {
        // With EndStepEarly set, any change of board ends the step, whichever board it is.
        if (boardId == StepData.TargetName || StepData.EndStepEarly)
        {
            Subscriptions.DisposeAndClear();
            Game.Messenger.SendMessage(new BlockCameraMsg(false, false));
            EndAfterFade();
        }
    }

    private void OnEntered()
    {
        Subscriptions.DisposeAndClear();
        EndAfterFade();
    }
}
