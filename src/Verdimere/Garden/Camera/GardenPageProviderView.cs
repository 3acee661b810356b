/*
 * Registers a node standing at its page's camera position for as long as the node exists, so the
 * camera can search the registry for the nearest anchor.
 */
namespace Verdimere.Garden;

/// <summary>The place from which the camera shows one page.</summary>
public sealed class GardenPageProviderView : WorldNode
{
    private readonly GardenPage _type;

    public GardenPageProviderView(GardenPage type)
        : base($"{type}Page")
    {
        _type = type;
        Offset = type.CameraPosition;
    }

    protected override void OnCreate() => Game.GardenPageProvider.Register(_type, this);

    protected override void OnDestroy() => Game.GardenPageProvider.UnRegister(_type);
}
