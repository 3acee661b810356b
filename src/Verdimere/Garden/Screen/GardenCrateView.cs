namespace Verdimere.Garden;

/// <summary>A crate that stands in the garden or in the crate store; tutorials find crates by this type.</summary>
public class GardenCrateView(string? name = null) : Node(name);
