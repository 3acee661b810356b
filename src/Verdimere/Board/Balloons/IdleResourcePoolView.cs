/*
 * Keeps one pool of balloons per kind and sends a balloon from the right pool across the garden
 * whenever a spawn message arrives. The ordinary message leaves the kind to IdleResourceHelper,
 * the debug message names it. Each view receives its own pool's Push, which it calls once its
 * flight or its burst is over.
 */
using Verdimere.Garden;

namespace Verdimere.Board;

/// <summary>Launches balloons across the whole garden, from beyond its first page to beyond its last.</summary>
public sealed class IdleResourcePoolView : Node
{
    private const float Altitude = 3;

    private readonly Dictionary<IdleResourceType, SimpleGameObjectPool<IdleResourceView>> _pools;

    public IdleResourcePoolView() => _pools = EnumExtension.GetValues<IdleResourceType>().ToDictionary(
        kind => kind,
        kind => new SimpleGameObjectPool<IdleResourceView>(() => new IdleResourceView(kind), Add(new IdleResourceProviderView(kind))));

    protected override void OnCreate()
    {
        this.Listen<SpawnIdleResourceMsg>(_ => Launch(IdleResourceHelper.GetIdleResource(Game.Player)));
        this.Listen<DebugSpawnIdleResourceMsg>(message => Launch(message.IdleResourceType));
    }

    private void Launch(IdleResourceType kind)
    {
        var up = Vector3.UnitY * Altitude;
        // Added beyond both end pages, so that a flight starts and ends one page distance outside
        // them.
        var outwards = Camera.Right * DraggableCamera.PageDistance;
        var pool = _pools[kind];
        pool.Pull().Initialize(GardenPage.Market.Middle - outwards + up, GardenPage.Veggies.Middle + outwards + up, pool.Push);
    }
}
