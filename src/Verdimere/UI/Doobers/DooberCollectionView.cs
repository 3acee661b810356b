/*
 * Starts a burst of items at staggered times, plays the sounds that its kind calls for, and hands
 * everything back through two callbacks. StartDoober stores the callbacks and the kind, plans a
 * delayed start for each item and announces the burst. Each landing returns through FinishDoober,
 * and the last one also hands back the collection itself. StopDoober breaks this off: it returns
 * the remaining items but does not call the collection's callback.
 */
namespace Verdimere.UI;

/// <summary>One burst of flying items: their staggered starts, and the sounds at its beginning and end.</summary>
public sealed class DooberCollectionView : Node
{
    private const float DooberFlightAudioDelay = 0.35f;
    private const float SpendingGap = 0.1f;
    private const float MostFlightAudioStretch = 1.2f;

    /// <summary>The range of each item's random wait before it sets off.</summary>
    private static readonly Vector2 DelayAllowance = new(0, 0.25f);

    private readonly List<DooberView> _dooberViewList = [];
    /// <summary>
    /// Does nothing until a burst supplies the real callback. It can't be null, because
    /// List.ForEach throws on a null action even when the list is empty, as it is if StopDoober
    /// runs first.
    /// </summary>
    private Action<DooberView> _pushDooberView = _ => { };
    private Action<DooberCollectionView> _pushDooberCollectionView = _ => { };
    private DooberViewType _kind;

    /// <param name="pushDooberView">Hands a landed item back.</param>
    /// <param name="pushDooberCollectionView">Hands the burst back once its last item has landed.</param>
    public void StartDoober(
        StartDooberMsg message,
        IEnumerable<DooberView> items,
        Action<DooberView> pushDooberView,
        Action<DooberCollectionView> pushDooberCollectionView)
    {
        (_kind, _pushDooberView, _pushDooberCollectionView) = (message.DooberViewType, pushDooberView, pushDooberCollectionView);
        _dooberViewList.Clear();
        _dooberViewList.AddRange(items);
        // A loop that is already sounding, perhaps for another burst, keeps its volume.
        if (!Game.AudioManager.IsSfxLoopPlaying())
        {
            Game.Messenger.SendMessage(new SetSfxLoopVolumeMsg(Game.Player.Settings.SoundsVolume.Value, OverwriteSetting: true));
        }

        var dooberPerUnitDelay = 0f;
        foreach (var view in _dooberViewList)
        {
            view.Hidden();
            if (_kind == DooberViewType.CurrencyDecrement)
            {
                // Spent currency leaves in a trickle: the waits begin at 0.1, 0.2 and 0.3 seconds,
                // each plus up to 0.25 at random. A later item can therefore still set off before
                // an earlier one.
                dooberPerUnitDelay += SpendingGap;
            }

            var wait = Game.Random.Between(DelayAllowance.X, DelayAllowance.Y) + dooberPerUnitDelay;
            After(wait, () => view.StartDoober(message, FinishDoober));
        }

        Announce(_dooberViewList.Count);
    }

    /// <summary>Ends the burst in silence and hands its views back; starts still waiting are called off.</summary>
    public void StopDoober()
    {
        // Comes first, so that no waiting start can fire on a view that has already been handed
        // back.
        this.KillTweens();
        _dooberViewList.ForEach(_pushDooberView);
        _dooberViewList.Clear();
    }

    /// <summary>
    /// The wait is a tween of this node, which is why KillTweens calls off both delayed starts and
    /// delayed sounds.
    /// </summary>
    private void After(float seconds, Action action) => this.Sequence().AppendInterval(seconds).OnComplete(action);

    private void LoopAfter(float seconds, AudioClipType clip) => After(seconds, () => Game.Messenger.SendMessage(new PlaySfxLoop(clip)));

    private void Announce(int count)
    {
        switch (_kind)
        {
            // The loop begins after 0.35 to 0.42 seconds. If one is already playing, a standard
            // burst matches no case and adds no sound.
            case DooberViewType.Standard when !Game.AudioManager.IsSfxLoopPlaying():
                LoopAfter(DooberFlightAudioDelay * Game.Random.Between(1, MostFlightAudioStretch), AudioClipType.doober_fly);
                break;
            case DooberViewType.Product:
                LoopAfter(DooberFlightAudioDelay, AudioClipType.doober_buds);
                // The count reaches the basket of DooberInventoryTargetView, which slides in and
                // also shakes when more than five items are coming.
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
        _dooberViewList.Remove(view);
        _pushDooberView(view);
        if (_dooberViewList.Count > 0)
        {
            return;
        }

        // All items have landed, so only the delayed loop sound can still be waiting. Left alive
        // after a very short burst, it would start the loop after the stop message below.
        this.KillTweens();
        // Spending started no loop and ends without a landing sound, so a loop that belongs to
        // another burst plays on.
        if (_kind != DooberViewType.CurrencyDecrement)
        {
            Game.Messenger.SendMessage(new StopSfxLoopMsg());
            var isSeasonal = _kind is DooberViewType.Badge or DooberViewType.CrateAndKey;
            Sfx.Play(isSeasonal ? AudioClipType.season_doober_end : AudioClipType.doober_end);
        }

        _pushDooberCollectionView(this);
    }
}
