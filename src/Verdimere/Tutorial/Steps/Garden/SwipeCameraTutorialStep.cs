/*
 * Checks on each frame which way the nursery lies and turns the swiping hand to match. The hand
 * goes once the page is right, but the step ends only when the camera snaps there.
 */
using Verdimere.Garden;

namespace Verdimere.Tutorial;

/// <summary>Swipes across the garden until the camera has come to rest on the nursery.</summary>
public sealed class SwipeCameraTutorialStep : PopupTutorialStep
{
    private static readonly Vector2 HalfSwipe = new(280, 0);

    private int _shownDirection;

    public override bool IsStranded => Target?.Invoke() is null;

    private static int Direction => Math.Sign(GardenPage.Nursery - Game.GardenCamera.Page);

    protected override void OnStepStart()
    {
        var lane = Add(new Node("Lane").Sized(940, 420).At(0, -120));
        Target = StepTargets.InGarden(() => lane);
        base.OnStepStart();
        Keep(this.EachFrame(_ => ShowWay(Direction)));
        EndOn<CameraSnappedMsg>(_ => Direction == 0);
    }

    private void ShowWay(int direction)
    {
        // Without this the swipe would be started afresh on each frame.
        if (direction == _shownDirection)
        {
            return;
        }

        _shownDirection = direction;
        if (direction == 0)
        {
            Spotlight.ShowHand(false);
        }
        else
        {
            // For direction 1 the hand goes from x 280 to -280, and for -1 the other way.
            Spotlight.ShowHand(() => HandControl.SwipeHand(HalfSwipe * direction, HalfSwipe * -direction));
        }
    }
}
