using Verdimere.Board;

namespace Verdimere.Tools;

/// <summary>Chooses the points that the monkey presses.</summary>
public sealed class Aim(GameDriver game, Random random)
{
    private readonly List<Node> _handlers = [];

    /// <summary>Now and then anywhere; otherwise on something that takes the pointer and is not covered.</summary>
    public Vector2 AtSomething()
    {
        _handlers.Clear();
        if (!random.OneIn(12))
        {
            Collect(game.Scene);
        }

        while (_handlers.Count > 0)
        {
            var node = _handlers.PickOne(random);
            _handlers.Remove(node);
            var point = node.ToCanvas(node.Rect.PointAt(new Vector2(0.25f) + AnyShare() / 2));
            if (game.Stage.Pointer.NodeAt(point)?.IsWithin(node) == true)
            {
                return point;
            }
        }

        return game.Stage.Canvas.PointAt(AnyShare());
    }

    /// <summary>On another item of the same type, if there is one, so that merges happen.</summary>
    public Vector2 AtPartnerOf(BoardItem item) =>
        game.Scene.Shown<BoardItem>().Where(other => other != item && other.ItemType == item.ItemType).ToList() is [_, ..] partners
            ? partners.PickOne(random).CanvasCenter
            : AtSomething();

    private Vector2 AnyShare() => new(random.NextSingle(), random.NextSingle());

    private void Collect(Node node)
    {
        if (!node.Active || node.IgnoresPointer)
        {
            return;
        }

        // The settings and the shop are in reach everywhere and have many buttons: unchecked, they would take up much of a run.
        var isShunned = node.Name is "Settings" or "Gems" or "Coins" && !random.OneIn(8);
        if (node is IClickHandler or IPressHandler or IDragHandler && !isShunned)
        {
            _handlers.Add(node);
        }

        foreach (var child in node.Children)
        {
            Collect(child);
        }
    }
}
