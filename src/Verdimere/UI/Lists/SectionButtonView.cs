namespace Verdimere.UI;

/// <summary>The button that stands for one section of a catalogue. Its children are its face.</summary>
public class SectionButtonView<TSection>(TSection section) : ThemeButton($"SectionButton_{section}")
    where TSection : struct, Enum
{
    public TSection Section { get; } = section;
}
