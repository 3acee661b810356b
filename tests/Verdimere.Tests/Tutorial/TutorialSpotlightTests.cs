/*
 * Checks that the hole of a TutorialSpotlight surrounds the visible part of its target with a
 * margin and stays on the canvas, also for targets near or across an edge.
 */
using Verdimere.Tutorial;

namespace Verdimere.Tests;

public sealed class TutorialSpotlightTests
{
    [Theory]
    [InlineData(400, 800, 200, 100)]
    [InlineData(990, 120, 90, 90)]
    [InlineData(-20, 1860, 120, 120)]
    public void TheCutOutFramesItsTargetAndStaysWholeInTheWindow(float x, float y, float width, float height)
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        var spotlight = game.Scene.Add(new TutorialSpotlight(closesMenus: false));
        var target = new Rect(new Vector2(x, y), new Vector2(x + width, y + height));

        spotlight.Frame(target);
        game.Step();

        var hole = game.Find("Hole").CanvasBounds;
        var canvas = game.Stage.Canvas;
        // Intersecting returns a rectangle unchanged when the other one contains it, so these
        // equalities test containment.
        Assert.Equal(hole, hole.Intersect(canvas));
        var shown = target.Intersect(canvas);
        Assert.Equal(shown, shown.Intersect(hole));
        Assert.True(hole.Width > shown.Width && hole.Height > shown.Height, "The cut-out leaves no margin round its target.");
    }
}
