/*
 * Carries a video's result from the SDK's callback to the game's frame loop. ShowRewardedVideo
 * mutes the game and stores the caller's callback; the SDK's answer only sets two flags, which
 * HandOverResult checks each frame. HandOver then refreshes availability, unmutes and calls back.
 */
namespace Verdimere.Shop;

/// <summary>Shows rewarded videos with the game muted, and hands each result over on the frame after it.</summary>
public sealed class AdvertisingManager
{
    private readonly ReactiveProperty<bool> _isRewardedVideoAvailable = new();
    private Action<bool>? _callback;
    private volatile bool _success;
    private volatile bool _isComplete;

    public AdvertisingManager()
    {
        OrvaneTrumo.SubscribeOnRewardedVideoLoaded(OnAvailability);
        Game.Messenger.Subscribe<SetDebugRvAvailabilityMsg>(message => ForceUnavailable(message.IsDebug));
        Game.Scene.EachFrame(_ => HandOverResult());
    }

    public ReadOnlyReactiveProperty<bool> IsRewardedVideoAvailable => _isRewardedVideoAvailable;

    /// <summary>Calls back with whether the video was watched, and so whether its reward is due.</summary>
    public void ShowRewardedVideo(Action<bool> callback)
    {
        Game.Messenger.SendMessage(new MuteAllMsg());
        _callback = callback;
        OrvaneTrumo.ShowRewardedVideo(watched =>
        {
            // The result is written before the flag, both volatile, so a frame that sees
            // _isComplete also sees the matching _success.
            _success = watched;
            _isComplete = true;
        });
    }

    private static void Guard(string source, Action step)
    {
        try
        {
            step();
        }
        catch (Exception exception)
        {
            Game.Messenger.SendMessage(new DebugAdvertisingManager(source, exception.ToString()));
        }
    }

    private void OnAvailability(bool available) => _isRewardedVideoAvailable.Value = available;

    private void ForceUnavailable(bool forced)
    {
        // Unsubscribing first in both cases keeps a repeated false from subscribing OnAvailability
        // twice.
        OrvaneTrumo.UnSubscribeOnRewardedVideoLoaded(OnAvailability);
        if (!forced)
        {
            OrvaneTrumo.SubscribeOnRewardedVideoLoaded(OnAvailability);
        }

        OnAvailability(!forced);
    }

    private void HandOverResult()
    {
        if (_isComplete)
        {
            _isComplete = false;
            // Flag and callback are cleared before the call, so a callback may ask for another
            // video without its request being wiped.
            HandOver(Interlocked.Exchange(ref _callback, null), _success);
        }
    }

    private void HandOver(Action<bool>? callback, bool watched)
    {
        // Two guards, so that a failing availability check cannot cost the player the unmuting and
        // the reward.
        Guard("IsRewardedVideoAvailable", () => OnAvailability(OrvaneTrumo.IsRewardedVideoAvailable()));
        Guard("CallBack", () =>
        {
            Game.Messenger.SendMessage(new UnmuteAllMsg());
            callback?.Invoke(watched);
        });
    }
}
