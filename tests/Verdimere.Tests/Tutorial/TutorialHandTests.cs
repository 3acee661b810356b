/*
 * Checks the gestures of TutorialHandControl by sampling its hand's position, opacity and scale at
 * moments worked out from the control's own ScaleTime and MoveTime. Each test adds a new control
 * to the scene of a started game, gives it points, and moves time on with Step or Wait.
 */
using Verdimere.Tutorial;

namespace Verdimere.Tests;

public sealed class TutorialHandTests
{
    [Fact]
    public void EverySwipeStartsShownAndPressedAtItsStart()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        var hand = game.Scene.Add(new TutorialHandControl());
        var (from, to) = (new Vector2(100, 500), new Vector2(600, 500));

        hand.SwipeHand(from, to);
        foreach (var loop in Enumerable.Range(0, 2))
        {
            game.Step();
            Assert.Equal((from, 1f), (hand.Hand.Position, hand.Hand.Opacity));
            Assert.True(hand.Hand.Scale.X < 1, $"Loop {loop} does not begin pressed.");
            game.Wait(hand.ScaleTime + (hand.MoveTime / 2));
            Assert.True(hand.Hand.Position.X > from.X && hand.Hand.Opacity is > 0 and < 1, $"Loop {loop} does not fade on its way.");
            // Stopping one frame short lets the Step at the head of the next loop land on the
            // swipe's first frame.
            game.Wait((hand.MoveTime / 2) - StageDriver.FrameTime);
        }
    }

    [Fact]
    public void NewPointsGivenDuringAPressAreDraggedBetweenAtOnce()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        var hand = game.Scene.Add(new TutorialHandControl());
        hand.ShowHand(new Vector2(100, 500), new Vector2(100, 900));
        game.Wait(hand.ScaleTime / 2);

        hand.ShowHand(new Vector2(200, 500), new Vector2(700, 500));
        game.Wait(hand.ScaleTime + (hand.MoveTime / 2));

        // The old path ran down x = 100, so an x well between 200 and 700 shows that the new
        // points are in use.
        Assert.InRange(hand.Hand.Position.X, 250, 650);
        Assert.Equal(500, hand.Hand.Position.Y);
    }

    [Fact]
    public void AStoppedHandWaitsAtItsStartWhileAPressUnderWayRunsOnAndTheNextGestureStartsAfresh()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        var hand = game.Scene.Add(new TutorialHandControl());
        var (from, to) = (new Vector2(100, 500), new Vector2(600, 500));
        hand.ShowHand(from, to);
        game.Wait(hand.ScaleTime / 2);

        hand.StopHand();
        Assert.Equal((from, Vector2.One), (hand.Hand.Position, hand.Hand.Scale));
        game.Wait(hand.ScaleTime + hand.MoveTime);
        // The press goes on shrinking the hand to ScaleSize, but no drag may follow it.
        Assert.Equal((from, hand.ScaleSize), (hand.Hand.Position, hand.Hand.Scale.X));

        hand.ShowHand(to, to);
        game.Wait((2 * hand.ScaleTime) + 0.1f);
        Assert.Equal((to, 0f), (hand.Hand.Position, hand.Hand.Scale.X));
    }
}
