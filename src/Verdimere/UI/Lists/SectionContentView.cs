namespace Verdimere.UI;

/// <summary>A scrolling catalogue of titled sections, which knows the section in view and can scroll to any.</summary>
public class SectionContentView<TSection, TSectionProvider, TContentView> : Node
    where TSection : struct, Enum
    where TSectionProvider : ISectionContentProvider<TSection, TContentView>, new()
    where TContentView : Node
{
    private const float ScrollSeconds = 1;
    private const float SectionGap = 36;

    private readonly TSectionProvider _sectionsProvider = new();
    private readonly SortedDictionary<TSection, SectionView<TSection, TContentView>> _sections = [];
    private readonly SimpleGameObjectPool<TContentView>[] _offerModelsPools;
    private readonly ReactiveProperty<TSection> _selectedSection = new();
    private readonly Column _column = new(SectionGap) { Padding = new Vector2(0, SectionGap / 2) };
    private readonly Node _inputMask;
    private Tween? _currentTween;
    private float _checkedOffset;

    /// <param name="offerModels">Builds an item view; one for each kind, and each gets a pool.</param>
    public SectionContentView(params Func<TContentView>[] offerModels)
    {
        Scroll = Add(new ScrollView(Axis.Vertical, _column).Stretched());
        var idleViews = Add(new Node("IdleViews").Hidden());
        _offerModelsPools = [.. offerModels.Select(create => new SimpleGameObjectPool<TContentView>(create, idleViews))];
        _inputMask = Add(new Node("InputMask") { BlocksPointer = true }.Stretched().Hidden());
    }

    public ScrollView Scroll { get; }

    /// <summary>The empty room before the first section and after the last.</summary>
    public float Padding
    {
        get => _column.Padding.Y;
        init => _column.Padding = new Vector2(0, value);
    }

    /// <summary>The room left above a section that is scrolled to.</summary>
    public float TopContentOffset { get; init; } = 100;

    /// <summary>How far below the top edge the point lies whose section counts as selected.</summary>
    public float MarkerDepth { get; init; } = 200;

    public ReadOnlyReactiveProperty<TSection> SelectedSection => _selectedSection;

    public IReadOnlyDictionary<TSection, SectionView<TSection, TContentView>> Sections => _sections;

    public void FillStore(string? boardFilter = null, bool showHeaders = true)
    {
        _checkedOffset = float.NaN;
        Array.ForEach(_offerModelsPools, pool => pool.PushAllAlive());
        foreach (var section in _sectionsProvider.GetSections().Where(section => !_sections.ContainsKey(section)))
        {
            var view = _sections[section] = Scroll.Content.Add(_sectionsProvider.GetSectionView(section));
            view.InitPools(_offerModelsPools);
            view.SetSectionType(section);
        }

        foreach (var view in _sections.Values)
        {
            view.UpdateContent(boardFilter, showHeaders);
        }
    }

    /// <summary>Puts the sections in the catalogue's order; the views stand in the order they were made until a catalogue says otherwise.</summary>
    public virtual void OrderSections()
    {
    }

    public void ScrollTo(TSection section, bool skipAnimation = false)
    {
        _currentTween?.Kill();
        _inputMask.Active = false;
        if (!_sections.TryGetValue(section, out var view))
        {
            return;
        }

        Scroll.Content.LayOut();
        // Never past the end; a section near the top may ask for room above it, which the list's elastic edge gives back.
        var target = MathF.Min(DepthOf(view) - TopContentOffset, Scroll.MaxOffset);
        if (skipAnimation)
        {
            Scroll.JumpTo(target);
            return;
        }

        _inputMask.Active = true;
        _currentTween = Scroll.ScrollTo(target, ScrollSeconds).OnComplete(() => _inputMask.Active = false);
    }

    protected override void OnLateUpdate(float deltaTime)
    {
        if (Scroll.Offset != _checkedOffset)
        {
            _checkedOffset = Scroll.Offset;
            CheckSelectedSection();
        }
    }

    /// <summary>Stacks the section views in this order, after any that it does not name.</summary>
    protected void OrderSectionsBy(IEnumerable<TSection> order)
    {
        foreach (var section in order)
        {
            _sections.GetValueOrDefault(section)?.BringToFront();
        }
    }

    private float DepthOf(Node section) => Scroll.Content.Rect.Max.Y - section.LocalPosition.Y - section.Rect.Max.Y;

    private void CheckSelectedSection()
    {
        foreach (var (section, view) in _sections)
        {
            var intoSection = Scroll.Offset + MarkerDepth - DepthOf(view);
            if (view.Active && intoSection >= 0 && intoSection <= view.Rect.Height)
            {
                _selectedSection.Value = section;
            }
        }
    }
}
