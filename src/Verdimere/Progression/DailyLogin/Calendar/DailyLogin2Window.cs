/*
 * Gives the calendar's video button three faces, ready, loading and none, of which SetRvButton
 * shows one at a time. Init and OnTimeComplete let the base class lay out the day first, then mark
 * the day items and choose the face. Loading turns to none after DAILY_BONUS_RV_TIMEOUT, and
 * ActivateRVButtonDailyLoginMsg brings the ready face at any point.
 */
namespace Verdimere.Progress;

/// <summary>The calendar whose rewards play by themselves, and whose video button tells whether a video is to be had.</summary>
public sealed class DailyLogin2Window : DailyLoginWindow
{
    private readonly Node _rvButtonLoading;
    private readonly Node _rvButtonNone;
    private IDisposable? _rvTimer;

    public DailyLogin2Window()
    {
        _rvButtonLoading = AddIdleButton("VideoLoading", "dailybonus_video_loading");
        _rvButtonNone = AddIdleButton("VideoNone", "dailybonus_video_none");
        Subscribe<ActivateRVButtonDailyLoginMsg>(_ => SetRvButton(RvButtonState.Ready));
    }

    private enum RvButtonState
    {
        Loading,
        Ready,
        None,
    }

    protected override void Init(DailyLoginParam param)
    {
        base.Init(param);
        UpdateItemRvIcons(param);
    }

    protected override void OnTimeComplete(DailyLoginParam param)
    {
        base.OnTimeComplete(param);
        UpdateItemRvIcons(param);
    }

    protected override void OnAdResult(AdResultDailyLoginMsg result)
    {
        if (result.IsSuccess)
        {
            // Drops the plain claim's steps so that only the video's steps play. It must come
            // before the base call, which moves the video's steps into this same queue; cleared
            // afterwards, they would be lost too.
            PlannedSequences.Clear();
        }

        base.OnAdResult(result);
    }

    private TextButton AddIdleButton(string name, string textKey) =>
        RvButtonHolder.Add(new TextButton(Texts.Get(textKey), Tone.Paper) { Icon = Icons.Video, Interactable = false }.Named(name));

    private void UpdateItemRvIcons(DailyLoginParam param)
    {
        // The video may have arrived while the calendar waited in the queue.
        var isReady = param.IsRVReady || DailyLoginHelper.IsVideoReady;
        foreach (var item in DayList.Items)
        {
            item.UpdateClaimableState(item.Day == param.DailyLoginConfig.Day, param.IsEligible, isReady);
        }

        // On a day without a video bonus the base class has already hidden the button's holder, so
        // no face is chosen and no timeout is started.
        if (!DailyLoginHelper.IsRVBonus(param.DailyLoginConfig))
        {
            return;
        }

        SetRvButton(isReady || DailyLoginHelper.IsRvBandaid() ? RvButtonState.Ready : RvButtonState.Loading);
    }

    private void SetRvButton(RvButtonState state)
    {
        RvButton.Active = state == RvButtonState.Ready;
        _rvButtonLoading.Active = state == RvButtonState.Loading;
        _rvButtonNone.Active = state == RvButtonState.None;
        // Without this, the timeout of an earlier loading state could still fire and turn a ready
        // button to none.
        _rvTimer?.Dispose();
        if (state == RvButtonState.Loading)
        {
            _rvTimer = this.Delay(Game.Constants.DAILY_BONUS_RV_TIMEOUT, () => SetRvButton(RvButtonState.None));
        }
    }
}
