/*
 * Walks from what is drawn last to what is drawn first and returns the first node that accepts the
 * point. Find starts a Search at each sort group; Search recurses through children and hands a
 * World's contents to SearchWorld. Each step carries the point into the next node's space by an
 * inverted matrix, so a node flattened to no area is skipped with its branch.
 */
namespace Verdimere.Engine;

/// <summary>Finds what is under the pointer by walking the scene in the reverse of its drawing order.</summary>
internal static class HitTest
{
    public static Node? Find(Stage stage, Vector2 position)
    {
        if (!stage.Canvas.Contains(position))
        {
            return null;
        }

        var groups = stage.SortGroups.Of(stage.Scene);
        for (var i = groups.Count - 1; i >= 0; i--)
        {
            var parent = groups[i].Parent;
            if (!IsShutOut(parent) && Matrix3x2.Invert(parent?.CanvasMatrix ?? Matrix3x2.Identity, out var toParent) &&
                Search(groups[i], parent?.Rect ?? default, Vector2.Transform(position, toParent)) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    /// <summary>
    /// Search starts below these ancestors and does not test them, so their IgnoresPointer is
    /// looked up here, as far as the root.
    /// </summary>
    private static bool IsShutOut(Node? node) => node is not null && (node.IgnoresPointer || IsShutOut(node.Parent));

    private static Node? SearchWorld(World world, Vector2 position)
    {
        var order = world.DrawOrder();
        for (var i = order.Count - 1; i >= 0; i--)
        {
            var node = order[i].Node;
            if (!IsShutOut(node.Parent) && Matrix3x2.Invert(node.ProjectionMatrix(), out var toProjection) &&
                Search(node, default, Vector2.Transform(position, toProjection)) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    private static Node? Search(Node node, in Rect parentRect, Vector2 inParent)
    {
        if (!node.IsEnabled || node.IgnoresPointer || !Matrix3x2.Invert(node.MatrixIn(parentRect), out var toLocal))
        {
            return null;
        }

        var local = Vector2.Transform(inParent, toLocal);
        var rect = node.RectIn(parentRect);
        // A miss here drops the whole branch, since children outside the rectangle are clipped
        // away.
        if (node.ClipsChildren && !rect.Contains(local))
        {
            return null;
        }

        if (node is World world && SearchWorld(world, world.ToCanvas(local)) is { } inWorld)
        {
            return inWorld;
        }

        // Children lie over their parent, so the node itself is tried only after they have all
        // missed.
        for (var i = node.ChildList.Count - 1; i >= 0; i--)
        {
            if (!node.ChildList[i].IsDrawnApart && Search(node.ChildList[i], rect, local) is { } hit)
            {
                return hit;
            }
        }

        return node.BlocksPointer && node.Contains(local) ? node : null;
    }
}
