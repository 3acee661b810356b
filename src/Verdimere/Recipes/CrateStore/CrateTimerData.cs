namespace Verdimere.Recipes;

/// <summary>The cooldown of a crate store offer.</summary>
public sealed class CrateTimerData : IIdentity, ITypeIdentity
{
    public int Id { get; set; }

    /// <summary>The offer that is cooling down.</summary>
    public string TypeId { get; set; } = "";

    public DateTimeReactiveProperty EndTime { get; init; } = new();
}
