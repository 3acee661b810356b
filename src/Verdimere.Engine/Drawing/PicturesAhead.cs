namespace Verdimere.Engine;

/// <summary>
/// Nodes that have just come on screen, whose pictures are made on other threads as soon as they are laid out, so that the frames
/// that show them find the pixels made, or being made, rather than make them one by one.
/// </summary>
internal sealed class PicturesAhead
{
    // What a window shows may be built over a few frames after it opens: a list that fills, a page that turns up.
    private const double WatchSeconds = 0.5;

    // Where a node is now says little of where it will be shown: a sheet that slides in starts below the screen.
    private static readonly Rect Everywhere = new(new Vector2(-1e9f), new Vector2(1e9f));

    private readonly List<(Node Node, double Until)> _watched = [];

    public void Watch(Node node, double now) => _watched.Add((node, now + WatchSeconds));

    /// <summary>Runs after the layout of each frame.</summary>
    public void Walk(Stage stage)
    {
        // Backwards, and without a closure: a frame with nothing new allocates nothing.
        for (var index = _watched.Count - 1; index >= 0; index--)
        {
            var (node, until) = _watched[index];
            if (until < stage.Time || node.Stage != stage || node.IsDestroyed)
            {
                _watched.RemoveAt(index);
            }
            else if (node.IsActiveInTree)
            {
                Visit(node, Painter.Inherited(node, stage) with { Clip = Everywhere }, stage.Viewport.PixelsPerUnit);
            }
        }
    }

    // The masks leave out what the painter would, since a list's far rows may never be scrolled to.
    private static void Visit(Node node, DrawState state, float pixelsPerUnit)
    {
        var isFlat = state.Matrix.GetDeterminant() == 0;
        if (node.ClipsChildren && !isFlat && !state.Shows(state.Rect))
        {
            return;
        }

        node.MakePicturesAhead(state, pixelsPerUnit);
        if (node is Mask && !isFlat)
        {
            state = state with { Clip = state.Clip.Intersect(state.Rect.Transform(state.Matrix)) };
        }

        foreach (var child in node.ChildList)
        {
            if (child.IsEnabled)
            {
                Visit(child, state.For(child), pixelsPerUnit);
            }
        }
    }
}
