/*
 * Measures a late-game garden whose available plots have all been planted. Run first times a pan
 * over each page against the bare frame, then turns to the nursery and counts the pictures
 * rasterised while the camera moves towards the building. Both parts share one game, so each
 * page's press is released before the next page is shown.
 */
using Verdimere.Garden;

namespace Verdimere.Tools;

/// <summary>What it costs to pan across a fully planted garden, and to move in on a building.</summary>
public sealed class GardenBenchmark : IBenchmark
{
    private const float Sway = 40;
    private const int ZoomFrames = 29;

    private static Save FullyPlanted => Saves.LateGame.With(save =>
    {
        var plants = SaveBuilder.Sheet<PlantsConfig>().Plants;
        // The index wraps round the plants, so the sheet may hold fewer of them than there are
        // plots.
        for (var i = 0; PlantHelper.HasAvailablePlot(save.Player.Plots); i++)
        {
            save.Plant(plants[i % plants.Count].UniqueId);
        }
    });

    public IEnumerable<Figure> Run()
    {
        using var game = GameDriver.Start(FullyPlanted);
        using var renderer = new RasterRenderer();
        var middle = game.Stage.Canvas.Center;
        foreach (var page in GardenMap.Pages)
        {
            game.ShowPage(page);
            game.Wait(5);
            game.Press(middle);
            yield return BareFrame.Compare($"Panning over the {page} page", game, 1.3, () =>
                game.MoveTo(middle + new Vector2(Sway * MathF.Sin((float)game.Stage.Time), Sway), frames: 1));
            game.Release();
        }

        game.ShowPage(GardenPage.Nursery);
        // Draws the page at rest first, so that the pictures it needs there are not counted
        // against the zoom.
        Draw();
        game.Send(new SetCameraTargetMsg(((PoEBoardProviderView)game.Site(PoEType.nursery)).GetFocusTarget()));
        var before = RasterCache.Made;
        for (var frame = 0; frame < ZoomFrames; frame++)
        {
            game.Step();
            Draw();
        }

        // With a limit of 0, a single picture made during these frames misses the bar.
        yield return new Figure("Pictures rasterised in the middle of a zoom", RasterCache.Made - before, 0, 0, "");

        void Draw() => renderer.Draw(game.Stage, BareFrame.Width, BareFrame.Height);
    }
}
