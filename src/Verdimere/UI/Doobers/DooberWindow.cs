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
        _collections = new(() => new DooberCollectionView(), Container);
        Subscribe<StartDooberMsg>(StartDoober);
    }

    /// <summary>Pulls this many views, one at each step.</summary>
    public IEnumerable<DooberView> GetDooberViews(int number)
    {
        for (var i = 0; i < number; i++)
        {
            yield return _views.Pull();
        }
    }

    public void PushDooberView(DooberView view) => _views.Push(view);

    /// <summary>Ends a burst that is still flying, and takes it back; any other is left alone.</summary>
    public void StopDooberCollection(DooberCollectionView collection)
    {
        if (_collections.Alive.Contains(collection))
        {
            collection.StopDoober();
            _collections.Push(collection);
        }
    }

    protected override void OnDeactivated() => StopAllDoober();

    private void StartDoober(StartDooberMsg message)
    {
        var count = Math.Min(message.NumberOfDoober, MostItemsPerBurst);
        if (count == 0)
        {
            return;
        }

        this.Sequence().AppendInterval(message.Delay).OnComplete(() =>
        {
            // A burst without items would never land, and so never hand itself back nor stop its sound.
            var number = Math.Min(count, Game.Constants.DOOBER_SPAWN_MAX);
            if (number > 0)
            {
                _collections.Pull().StartDoober(message, GetDooberViews(number), PushDooberView, StopDooberCollection);
            }
        });
    }

    /// <summary>Ends every burst, the last begun first, with the flights' sound; starts still waiting are called off.</summary>
    private void StopAllDoober()
    {
        this.KillTweens();
        if (_collections.Alive.Count == 0)
        {
            return;
        }

        foreach (var collection in _collections.Alive.Reverse().ToList())
        {
            StopDooberCollection(collection);
        }

        // The bursts end without landing, so none of them would stop the flights' looping sound.
        Game.Messenger.SendMessage(new StopSfxLoopMsg());
    }
}
