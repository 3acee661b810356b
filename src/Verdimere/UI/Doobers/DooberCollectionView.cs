namespace Verdimere.UI;

/// <summary>One burst of flying items: their staggered starts, and the sounds at its beginning and end.</summary>
public sealed class DooberCollectionView(SimpleGameObjectPool<DooberView> pool, Action<DooberCollectionView> onEnded) : Node
{
    private const float LongestStartDelay = 0.25f;
    private const float SpendingGap = 0.1f;
    private const float FlightAudioDelay = 0.35f;

    private readonly List<DooberView> _flying = [];
    private DooberViewType _kind;

    public void StartDoober(StartDooberMsg message, int count)
    {
        _kind = message.DooberViewType;
        if (!Game.AudioManager.IsSfxLoopPlaying())
        {
            Game.Messenger.SendMessage(new SetSfxLoopVolumeMsg(Game.Player.Settings.SoundsVolume.Value, OverwriteSetting: true));
        }

        for (var i = 1; i <= count; i++)
        {
            var view = pool.Pull().Hidden();
            _flying.Add(view);
            var turn = _kind == DooberViewType.CurrencyDecrement ? i * SpendingGap : 0;
            After(turn + Game.Random.NextSingle() * LongestStartDelay, () => view.StartDoober(message, FinishDoober));
        }

        Announce(count);
    }

    /// <summary>Ends the burst in silence and hands its views back.</summary>
    public void StopDoober()
    {
        this.KillTweens();
        _flying.ForEach(pool.Push);
        _flying.Clear();
    }

    private void After(float seconds, Action action) => this.Sequence().AppendInterval(seconds).OnComplete(action);

    private void LoopAfter(float seconds, AudioClipType clip) => After(seconds, () => Game.Messenger.SendMessage(new PlaySfxLoop(clip)));

    private void Announce(int count)
    {
        switch (_kind)
        {
            case DooberViewType.Standard when !Game.AudioManager.IsSfxLoopPlaying():
                LoopAfter(FlightAudioDelay * float.Lerp(1, 1.2f, Game.Random.NextSingle()), AudioClipType.doober_fly);
                break;
            case DooberViewType.Product:
                LoopAfter(FlightAudioDelay, AudioClipType.doober_buds);
                Game.Messenger.SendMessage(new SetDooberInventoryMsg(count));
                break;
            case DooberViewType.Processed:
                Game.Messenger.SendMessage(new SetDooberInventoryMsg(count));
                break;
            case DooberViewType.CurrencyDecrement:
                Sfx.Play(AudioClipType.spent_coins);
                break;
            case DooberViewType.Badge:
                Sfx.Play(AudioClipType.season_doober_start);
                break;
            case DooberViewType.CrateAndKey:
                Sfx.Play(AudioClipType.doober_spawn);
                break;
        }
    }

    private void FinishDoober(DooberView view)
    {
        _flying.Remove(view);
        pool.Push(view);
        if (_flying.Count > 0)
        {
            return;
        }

        this.KillTweens();
        if (_kind != DooberViewType.CurrencyDecrement)
        {
            Game.Messenger.SendMessage(new StopSfxLoopMsg());
            var isSeasonal = _kind is DooberViewType.Badge or DooberViewType.CrateAndKey;
            Sfx.Play(isSeasonal ? AudioClipType.season_doober_end : AudioClipType.doober_end);
        }

        onEnded(this);
    }
}
