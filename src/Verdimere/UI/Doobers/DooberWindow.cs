namespace Verdimere.UI;

/// <summary>The layer on which rewards fly. It starts a burst for each request, from pooled views.</summary>
public sealed class DooberWindow : WindowBase
{
    private const int MostItemsPerBurst = 8;

    private readonly SimpleGameObjectPool<DooberView> _views;
    private readonly SimpleGameObjectPool<DooberCollectionView> _collections;

    public DooberWindow()
    {
        IgnoresPointer = true;
        _views = new(() => new DooberView(), Container);
        _collections = new(() => new DooberCollectionView(_views, OnBurstEnded), Container);
        Subscribe<StartDooberMsg>(message => this.Sequence().AppendInterval(message.Delay).OnComplete(() => StartBurst(message)));
    }

    protected override void OnDeactivated()
    {
        this.KillTweens();
        if (_collections.Alive.Count == 0)
        {
            return;
        }

        foreach (var collection in _collections.Alive)
        {
            collection.StopDoober();
        }

        _collections.PushAllAlive();
        Game.Messenger.SendMessage(new StopSfxLoopMsg());
    }

    private void StartBurst(StartDooberMsg message)
    {
        var count = Math.Min(message.NumberOfDoober, Math.Min(MostItemsPerBurst, Game.Constants.DOOBER_SPAWN_MAX));
        if (count > 0)
        {
            _collections.Pull().StartDoober(message, count);
        }
    }

    private void OnBurstEnded(DooberCollectionView collection) => _collections.Push(collection);
}
