namespace Verdimere.Garden;

/// <summary>The site of a building that leads somewhere, by which other code finds it in the garden.</summary>
public class PoEProviderView(PoEType type) : WorldNode($"{type}Site")
{
    public PoEType Type => type;

    /// <summary>How far above the ground the building's hint floats.</summary>
    public float HintHeight { get; init; }

    /// <summary>Whether the foot of the building is on screen.</summary>
    public bool IsVisible() => Game.GardenCamera.Sees(WorldPosition);

    protected override void OnCreate() => Game.PoEProvider.Register(type, this);

    protected override void OnDestroy() => Game.PoEProvider.UnRegister(type);
}
