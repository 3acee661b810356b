namespace Verdimere.UI;

/// <summary>A row of pages, the content's children, that glides until one of them rests on its anchor.</summary>
public class CustomHorizontalScrollSnap : ScrollView
{
    private readonly ReactiveProperty<bool> _dragging = new();
    private Node? _currentTarget;

    // A page that was chosen as an object is followed when the pages are reordered; one chosen by number is not.
    private bool _followsObject = true;

    public CustomHorizontalScrollSnap(Node content)
        : base(Axis.Horizontal, content) => (StopsAtEnds, HasInertia) = (false, false);

    public event Action? CurrentPageChangedEvent;

    public float SnapSpeed { get; init; } = 5;

    /// <summary>Where the current page rests, from the middle of the view.</summary>
    public float CenterAnchor { get; init; }

    /// <summary>Whether the page is chosen anew all through a drag, and not only at its end.</summary>
    public bool SnapWhileDragging { get; init; }

    public bool AllowScreenChanges { get; set; } = true;

    /// <summary>Setting it raises no event.</summary>
    public int CurrentPage { get; set; }

    public ReadOnlyReactiveProperty<bool> Dragging => _dragging;

    public void GoToPage(int pageIdx, bool forceNotify = false)
    {
        if (pageIdx >= 0 && pageIdx < Content.Children.Count)
        {
            _followsObject = false;
            SetSnapTarget(Content.Children[pageIdx], forceNotify);
        }
    }

    public void GoToObject(Node? page, bool forceNotify = false)
    {
        if (page?.Parent == Content)
        {
            _followsObject = true;
            SetSnapTarget(page, forceNotify);
        }
    }

    public Node? GetClosestTarget() => Content.Children.Where(page => page.Active).MinBy(page => MathF.Abs(DistanceTo(page)));

    public void SnapToClosest() => GoToObject(GetClosestTarget());

    /// <summary>Puts the current page on the anchor at once.</summary>
    public void InitialSnap()
    {
        Content.LayOut();
        if (_currentTarget?.Parent == Content)
        {
            JumpTo(Offset + DistanceTo(_currentTarget));
        }
    }

    public override void OnBeginDrag(PointerEvent pointer)
    {
        base.OnBeginDrag(pointer);
        _dragging.Value = true;
    }

    public override void OnEndDrag(PointerEvent pointer)
    {
        base.OnEndDrag(pointer);
        _dragging.Value = false;
        SnapToClosest();
    }

    public override void OnWheel(float notches)
    {
        if (Scrollable && Content.Children.ElementAtOrDefault(CurrentPage - Math.Sign(notches)) is { Active: true } page)
        {
            GoToObject(page);
        }
    }

    protected override void OnLateUpdate(float deltaTime)
    {
        base.OnLateUpdate(deltaTime);
        if (IsDragging && SnapWhileDragging)
        {
            SnapToClosest();
        }
        else if (!IsDragging && Content.Children.Count > 0)
        {
            // Capped, or a long frame would throw the content past its target.
            Offset += DistanceTo(FindTarget()) * MathF.Min(1, deltaTime * SnapSpeed);
        }
    }

    private float DistanceTo(Node page) =>
        Content.LocalPosition.X + page.LocalPosition.X + page.Rect.Center.X - Rect.Center.X - CenterAnchor;

    private void SetSnapTarget(Node target, bool forceNotify)
    {
        if (!AllowScreenChanges)
        {
            return;
        }

        var changed = target != _currentTarget || target.SiblingIndex != CurrentPage;
        (_currentTarget, CurrentPage) = (target, target.SiblingIndex);
        if (changed || forceNotify)
        {
            CurrentPageChangedEvent?.Invoke();
        }
    }

    private Node FindTarget()
    {
        _followsObject &= _currentTarget?.Parent == Content;
        var target = _followsObject ? _currentTarget! : Content.Children.IndexOfClamped(CurrentPage);
        if (target != _currentTarget || (_followsObject && target.SiblingIndex != CurrentPage))
        {
            (_currentTarget, CurrentPage) = (target, target.SiblingIndex);
            CurrentPageChangedEvent?.Invoke();
        }

        return target;
    }
}
