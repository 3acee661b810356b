namespace Verdimere.UI;

/// <summary>The button that stands for one section of a catalogue. Its children are its face, and they stay still under a press.</summary>
public class SectionButtonView<TSection> : ThemeButton
    where TSection : struct, Enum
{
    public SectionButtonView(TSection section)
        : base($"SectionButton_{section}") => Section = section;

    public TSection Section { get; }
}
