namespace Verdimere.Driver;

/// <summary>A player who does not look at what they click.</summary>
public static class Fidgeting
{
    /// <summary>
    /// Clicks and drags, half of the time on something that answers and otherwise anywhere, but stays out of the settings.
    /// </summary>
    public static void Fidget(this GameDriver game, Random random, int moves)
    {
        for (var move = 0; move < moves; move++)
        {
            var point = PickPoint(game, random);
            if (game.Stage.Pointer.NodeAt(point)?.Enclosing<Button>()?.Name == "Settings")
            {
                continue;
            }

            if (random.Next(3) == 0)
            {
                game.Drag(point, PickPoint(game, random), frames: 2);
            }
            else
            {
                game.Click(point);
            }

            game.Wait(random.Next(4) == 0 ? random.NextSingle() : 0);
        }
    }

    private static Vector2 PickPoint(GameDriver game, Random random)
    {
        var answering = random.Next(2) == 0
            ? []
            : game.Scene.Descendants()
                .Where(node => node is IPressHandler && node.IsActiveInTree
                    && game.Stage.Pointer.NodeAt(node.CanvasCenter)?.IsWithin(node) == true)
                .ToList();
        return answering.Count > 0
            ? answering[random.Next(answering.Count)].CanvasCenter
            : game.Stage.Canvas.PointAt(new Vector2(random.NextSingle(), random.NextSingle()));
    }
}
