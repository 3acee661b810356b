namespace Verdimere.Engine;

/// <summary>Shorthands that let a constructor read as a list of what lies where, and ways to search the tree.</summary>
public static class NodeExtensions
{
    extension<T>(T node)
        where T : Node
    {
        public T Named(string name)
        {
            node.Name = name;
            return node;
        }

        public T At(float x, float y)
        {
            node.Position = new Vector2(x, y);
            return node;
        }

        /// <summary>Puts the pivot at an offset from a place in the parent, such as <see cref="Anchor.Top"/>.</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0)
        {
            node.AnchorMin = node.AnchorMax = anchor;
            return node.At(x, y);
        }

        /// <summary>Lays the node's own edge or corner against the same one of the parent, then offsets it.</summary>
        public T Docked(Vector2 anchor, float x = 0, float y = 0)
        {
            node.Pivot = anchor;
            return node.At(anchor, x, y);
        }

        public T Sized(float width, float height)
        {
            node.Size = new Vector2(width, height);
            return node;
        }

        public T Sized(float side) => node.Sized(side, side);

        /// <summary>Fills the parent, but for a margin.</summary>
        public T Stretched(float margin = 0) => node.Stretched(margin, margin, margin, margin);

        public T Stretched(float left, float top, float right, float bottom)
        {
            node.AnchorMin = Vector2.Zero;
            node.AnchorMax = Vector2.One;
            node.Size = -new Vector2(left + right, top + bottom);
            node.Position = new Vector2(left, bottom) + node.Size * node.Pivot;
            return node;
        }

        /// <summary>Spans the parent's width along its top, middle or bottom.</summary>
        public T Across(Vector2 anchor, float height, float y = 0, float margin = 0)
        {
            node.Docked(anchor with { X = 0.5f }, 0, y).Sized(-2 * margin, height);
            node.AnchorMin = anchor with { X = 0 };
            node.AnchorMax = anchor with { X = 1 };
            return node;
        }

        public T Hidden()
        {
            node.Active = false;
            return node;
        }
    }

    extension(Node node)
    {
        /// <summary>Every node below this one, active or not, parents before their children.</summary>
        public IEnumerable<Node> Descendants()
        {
            foreach (var child in node.Children)
            {
                yield return child;
                foreach (var descendant in child.Descendants())
                {
                    yield return descendant;
                }
            }
        }

        /// <summary>This node or the nearest one above it that is a <typeparamref name="T"/>.</summary>
        public T? Enclosing<T>()
            where T : class => node as T ?? node.Parent?.Enclosing<T>();

        /// <summary>Runs the layout of the subtree now, for code that needs sizes and places before the frame ends.</summary>
        public void LayOut()
        {
            for (var i = 0; i < node.Children.Count; i++)
            {
                if (node.Children[i].Active)
                {
                    node.Children[i].LayOut();
                }
            }

            node.OnLayout();
        }
    }
}
