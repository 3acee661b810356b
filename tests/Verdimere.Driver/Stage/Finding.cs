namespace Verdimere.Driver;

/// <summary>Finds what a player can see, and where they can click it.</summary>
public static class Finding
{
    // Long enough for a fade or a window's entrance to end.
    private const float Patience = 3;

    private static readonly float[] Probes = [0.5f, 0.3f, 0.7f, 0.12f, 0.88f];

    extension(Node node)
    {
        /// <summary>Active, not transparent and not scaled to nothing. It may still be covered, or out of view.</summary>
        public bool IsShown => node.IsActiveInTree && IsVisible(node) && node.Parent?.IsShown != false;

        /// <summary>The shown nodes of a kind below this one.</summary>
        public IEnumerable<T> Shown<T>()
            where T : Node => node.IsShown ? CollectShown<T>(node, []) : [];

        /// <summary>The shown texts below this node, without their tags.</summary>
        public IEnumerable<string> ShownTexts() => node.Shown<Label>().Select(label => label.PlainText).Where(text => text.Length > 0);
    }

    extension(StageDriver driver)
    {
        public IReadOnlyList<T> All<T>()
            where T : Node => [.. driver.Scene.Shown<T>()];

        public bool Shows(string path) => Match(driver, path) is not null;

        public bool Shows<T>()
            where T : Node => driver.Scene.Shown<T>().Any();

        /// <summary>Whether any shown label contains the text.</summary>
        public bool ShowsText(string text) => driver.Scene.ShownTexts().Any(shown => shown.Contains(text, StringComparison.Ordinal));

        /// <summary>
        /// The first shown node of this name, waiting a moment for it. "ShopWindow/CloseButton" is a close button anywhere
        /// below the shop window. A node is named after its class unless it was given a name.
        /// </summary>
        public Node Find(string path) => Await(driver, () => Match(driver, path), () => $"Nothing called {path} is shown.");

        /// <summary>The first shown node of this kind that meets the condition, waiting a moment for it.</summary>
        public T Find<T>(Func<T, bool>? condition = null)
            where T : Node =>
            Await(
                driver,
                () => driver.Scene.Shown<T>().FirstOrDefault(condition ?? (_ => true)),
                () => $"No such {typeof(T).Name} is shown.");

        /// <summary>A point where the pointer hits the node or something in it, if there is one now.</summary>
        public Vector2? PointOn(Node node)
        {
            var candidates = node.IsActiveInTree
                ? node.Descendants().Where(part => part is { BlocksPointer: true, IsActiveInTree: true }).Prepend(node)
                : [];
            var owner = node.BlocksPointer ? null : node.Enclosing<IClickHandler>() as Node;
            var points = candidates.SelectMany(part =>
                Probes.SelectMany(y => Probes.Select(x => part.ToCanvas(part.Rect.PointAt(new Vector2(x, y))))));
            return points.Cast<Vector2?>().FirstOrDefault(point =>
                driver.Stage.Pointer.NodeAt(point!.Value) is { } hit && (hit.IsWithin(node) || hit == owner));
        }

        public bool CanReach(Node node) => driver.PointOn(node) is not null;

        /// <summary>
        /// A point where the pointer hits the node, waiting a moment for it. Fails for one that stays covered or off screen.
        /// </summary>
        public Vector2 Reach(Node node) => Await(
            driver,
            () => driver.PointOn(node),
            () => $"The pointer cannot reach {node} at {node.CanvasCenter}; "
                + $"there it hits {driver.Stage.Pointer.NodeAt(node.CanvasCenter)?.ToString() ?? "nothing"}.")!.Value;
    }

    private static bool IsVisible(Node node) => node.Active && node.Opacity > 0 && node.Scale.X * node.Scale.Y != 0;

    private static List<T> CollectShown<T>(Node parent, List<T> found)
    {
        for (var i = 0; i < parent.Children.Count; i++)
        {
            var child = parent.Children[i];
            if (!IsVisible(child))
            {
                continue;
            }

            if (child is T match)
            {
                found.Add(match);
            }

            CollectShown(child, found);
        }

        return found;
    }

    private static Node? Match(StageDriver driver, string path) => path.Split('/')
        .Aggregate(
            (IEnumerable<Node>)[driver.Scene],
            (found, name) => found.SelectMany(node => node.Shown<Node>().Where(child => child.Name == name)))
        .FirstOrDefault();

    private static T Await<T>(StageDriver driver, Func<T?> look, Func<string> failure)
    {
        for (var waited = 0f; waited < Patience; waited += StageDriver.FrameTime)
        {
            if (look() is { } found)
            {
                return found;
            }

            driver.Step();
        }

        throw driver.Failure(failure());
    }
}
