namespace Verdimere.UI;

/// <summary>One section of a catalogue: a header with its title, and below it the item views that it takes from the pools.</summary>
public abstract class SectionView<TSection, TContentView> : Column
    where TSection : struct, Enum
    where TContentView : Node
{
    private const float HeaderGap = 16;

    private readonly Label _mainText;

    /// <param name="mainText">The title, which is the header or lies in it.</param>
    /// <param name="content">Where the item views go; usually a grid.</param>
    protected SectionView(Node header, Label mainText, Node content)
        : base(HeaderGap)
    {
        Header = Add(header);
        Content = Add(content);
        _mainText = mainText;
    }

    public TSection SectionName { get; private set; }

    protected Node Header { get; }

    protected Node Content { get; }

    /// <summary>One pool for each kind of item view, shared by all sections.</summary>
    protected IReadOnlyList<SimpleGameObjectPool<TContentView>> Pools { get; private set; } = [];

    protected abstract string LocalizationPrefix { get; }

    public virtual void InitPools(IReadOnlyList<SimpleGameObjectPool<TContentView>> pools) => Pools = pools;

    public virtual void SetSectionType(TSection section)
    {
        SectionName = section;
        Name = $"Section_{section}";
        var title = Texts.Get(LocalizationPrefix + section.ToString().ToLowerInvariant());
        _mainText.Text = title.Length > 0 ? title : section.ToString();
    }

    /// <summary>Fills the section anew; its old item views are already back in their pools.</summary>
    public abstract void UpdateContent(string? boardFilter, bool showHeaders);

    /// <summary>Takes an item view from a pool and puts it last in the section.</summary>
    protected TContentView AddItem(int pool = 0) => Content.Add(Pools[pool].Pull());
}
