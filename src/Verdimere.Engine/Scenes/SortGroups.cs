namespace Verdimere.Engine;

/// <summary>The scene and the enabled nodes with a sort order of their own, from the lowest to the top-most.</summary>
internal sealed class SortGroups
{
    private readonly List<Node> _roots = [];
    private bool _isStale = true;

    public void Invalidate() => _isStale = true;

    /// <summary>Lets go of the nodes of a scene that has ended.</summary>
    public void Forget()
    {
        _roots.Clear();
        _isStale = true;
    }

    public List<Node> Of(Scene? scene)
    {
        if (_isStale)
        {
            _isStale = false;
            _roots.Clear();
            Collect(scene);
        }

        return _roots;
    }

    private void Collect(Node? node)
    {
        if (node is not { IsEnabled: true })
        {
            return;
        }

        if (node.SortOrder is not null || node.Parent is null)
        {
            var index = _roots.Count;
            while (index > 0 && (_roots[index - 1].SortOrder ?? 0) > (node.SortOrder ?? 0))
            {
                index--;
            }

            _roots.Insert(index, node);
        }

        foreach (var child in node.ChildList)
        {
            Collect(child);
        }
    }
}
