/*
 * Measures a filled nursery board: what an idle frame allocates, how a dragged frame compares with
 * the bare one, and how much of that frame is spent outside drawing. One game serves all three in
 * order, so the press comes after the idle figure and is still held through both timings.
 */
using Verdimere.Board;

namespace Verdimere.Tools;

/// <summary>What a full board costs while an item is dragged across it, and while it is left alone.</summary>
public sealed class BoardBenchmark : IBenchmark
{
    private const string Nursery = "nursery";
    private const float DragRadius = 300;

    // So short that thousands of frames pass between two ticks of the clock.
    private const float IdleFrameTime = 0.0001f;

    public IEnumerable<Figure> Run()
    {
        using var game = GameDriver.Start(Saves.MiddleGame.With(Fill));
        using var renderer = new RasterRenderer();
        game.OpenBoard(Nursery);
        // Starting just after the clock has changed leaves the longest run of idle frames before
        // the next tick.
        var second = Game.TimeManager.Now;
        game.WaitUntil(() => Game.TimeManager.Now != second);
        yield return Figure.AllocatesNothing("An idle board between clock ticks", () => DrawAfter(() => game.Step(IdleFrameTime)));

        var middle = game.Cell(3, 3).CanvasPosition;
        game.Press(game.Item("water1").CanvasPosition);
        game.MoveTo(middle);
        yield return BareFrame.Compare("A full board with a drag under way", game, 1.3, Drag);
        yield return Figure.AtMostTimes(0.1, "That frame apart from drawing", Drag, () => DrawAfter(Drag));

        void Drag()
        {
            // Taking the angle from the stage's time keeps the pointer circling the middle cell,
            // so the item moves from frame to frame.
            var (sin, cos) = MathF.SinCos((float)game.Stage.Time);
            game.Stage.Pointer.MoveTo(middle + new Vector2(cos, sin) * DragRadius);
            game.Step();
        }

        void DrawAfter(Action step)
        {
            step();
            renderer.Draw(game.Stage, BareFrame.Width, BareFrame.Height);
        }
    }

    private static void Fill(SaveBuilder save)
    {
        var rows = SaveBuilder.Sheet<ResourcesConfig>().Resources
            .Where(row => ResourceHelper.FindChain(row.ResourceId)?.BoardId == Nursery);
        // The free cell is looked for before each row is put down, so filling ends when the board
        // is full or the rows run out.
        foreach (var row in rows.TakeWhile(_ => BoardHelper.HasFreeCell(save.Board(Nursery))))
        {
            save.Put(row.ResourceId);
        }
    }
}
