/*
 * Builds a scene from plain engine parts, with no game behind it, and measures it twice. The first
 * figure sets its frame against the bare frame; the second counts what a step and a draw allocate
 * while nothing in the scene changes.
 */
namespace Verdimere.Tools;

/// <summary>What the engine adds to the drawing of a board-like scene.</summary>
public sealed class EngineBenchmark : IBenchmark
{
    private const int Side = 7;
    private const int Labels = 12;
    private const float Cell = 140;

    public IEnumerable<Figure> Run()
    {
        using var driver = StageDriver.Empty();
        var assets = driver.Stage.Assets;
        // Take stops at 49 pictures, one for each cell of the grid.
        var items = assets.PictureNames.Where(name => name.StartsWith("Products/", StringComparison.Ordinal)).Take(Side * Side);
        var board = driver.Scene.Add(new Grid(Side, new Vector2(Cell)));
        foreach (var item in items)
        {
            var cell = board.Add(new Image(assets.FindPicture("UI/Theme/badge")).Sized(Cell));
            cell.Add(new Image(assets.FindPicture(item)).Sized(Cell * 0.9f));
        }

        for (var i = 0; i < Labels; i++)
        {
            // Labels stand in rows of four: number 5 lands at x = 1 * 250 - 375 = -125 and y = -80
            // - 1 * 90 = -170.
            driver.Scene.Add(Theme.Title($"Level {i}").At(Anchor.Top, i % 4 * 250 - 375, -80 - i / 4 * 90));
        }

        driver.Step();
        yield return BareFrame.Compare("A frame of 49 cells, 49 items and 12 outlined labels", driver, 1.3, () => driver.Step());

        using var renderer = new RasterRenderer();
        yield return Figure.AllocatesNothing("A frame with nothing moving", () =>
        {
            driver.Step();
            renderer.Draw(driver.Stage, BareFrame.Width, BareFrame.Height);
        });
    }
}
