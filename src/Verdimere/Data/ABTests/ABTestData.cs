namespace Verdimere.Data;

/// <summary>The tests that the player takes part in.</summary>
public sealed class ABTestData
{
    public List<ABTest> ABTests { get; set; } = [];
}
