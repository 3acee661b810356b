namespace Verdimere.Data;

/// <summary>A segment of a test, and the sheets that it replaces.</summary>
public interface IABTestSettings
{
    string? Segment { get; set; }

    string[]? Configs { get; set; }
}
