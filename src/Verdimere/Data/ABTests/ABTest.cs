namespace Verdimere.Data;

/// <summary>The player's segment in one test.</summary>
public sealed class ABTest : ITypeIdentity, IABTestSettings
{
    public string TypeId { get; set; } = "";

    public string? Segment { get; set; }

    public string[]? Configs { get; set; }
}
