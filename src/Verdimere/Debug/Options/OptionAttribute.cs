namespace Verdimere.Debug;

/// <summary>Lists a property as a value, or a method as an action, on the debug panel.</summary>
/// <param name="sort">Ascending within the category. Equals keep the order of their declaration.</param>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Method)]
public sealed class OptionAttribute(string category = DebugCategory.Default, int sort = 0) : Attribute
{
    public string Category => category;

    public int Sort => sort;

    /// <summary>What the panel shows in place of the member's name.</summary>
    public string? Label { get; set; }

    /// <summary>How far the buttons beside a number move it.</summary>
    public int Increment { get; set; } = 1;

    public int Min { get; set; } = int.MinValue;
}
