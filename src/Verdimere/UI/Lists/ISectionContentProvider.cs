namespace Verdimere.UI;

/// <summary>Says which sections a catalogue has and builds the view of each.</summary>
public interface ISectionContentProvider<TSection, TContentView>
    where TSection : struct, Enum
    where TContentView : Node
{
    IReadOnlyCollection<TSection> GetSections();

    SectionView<TSection, TContentView> GetSectionView(TSection section);
}
