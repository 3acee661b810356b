/*
 * Runs the calendar through a cycle of showing, claiming and playing rewards. Show resets
 * everything, fills the days and, for an eligible player, queues the reward panels' sequences. A
 * claim sends FinishDailyLoginMsg and hides the calendar, after which each call of ShowNextPanel
 * plays one sequence. When none is left the window either closes or sends RestartDailyLoginMsg,
 * and a RestartDailyLoginParamMsg leads back to Show. While no day is due, a countdown runs
 * instead and switches the open window to the claim when its time comes.
 */
namespace Verdimere.Progress;

/// <summary>The classic calendar: the list of days with a claim or a countdown, and the reward panels that follow a claim.</summary>
public class DailyLoginWindow : WindowBase<DailyLoginParam>
{
    private const float ClickCooldown = 1;

    private readonly Panel _mainPanel;
    private readonly Label _subtitle;
    private readonly Row _eligible;
    private readonly Button _claimButton;
    private readonly Button _closeButton;
    private readonly Button _nextButton;
    /// <summary>
    /// The order here is the order of play, since the panels' sequences are queued in a walk
    /// through this array.
    /// </summary>
    private readonly DailyLoginUnlockPanelBase[] _panels =
    [
        new DailyLoginResourcePanelView(isReward1: true),
        new DailyLoginResourcePanelView(isReward1: false),
        new DailyLoginCurrencyPanelView(),
        new DailyLoginCratePanelView(),
        new DailyLoginRewardsPanelView(isRv: false),
        new DailyLoginRewardsPanelView(isRv: true),
    ];

    /// <summary>
    /// Steps that need a watched video wait here. A successful ad moves them to PlannedSequences;
    /// after a plain claim they stay unplayed until the next reset.
    /// </summary>
    private readonly Queue<Sequence> _rvSequences = [];
    private readonly DailyLoginWindowAnimationHandler _animationHandler;
    private IDisposable? _timerSubscriber;

    public DailyLoginWindow()
    {
        var shade = Container.Add(Theme.Shade());
        _nextButton = Container.Add(new ThemeButton("Next").Stretched());
        _nextButton.Clicked += ShowNextPanel;
        var stage = Container.Add(new Node("Stage").Stretched());

        _mainPanel = stage.Add(new Panel(980, 1440).Named("Calendar").At(0, -150));
        _animationHandler = new DailyLoginWindowAnimationHandler(stage, shade, _mainPanel);
        _mainPanel.AddTitle(Texts.Get("dailybonus_title"));
        _closeButton = _mainPanel.AddClose(CloseDailyLoginWindow);

        _subtitle = _mainPanel.Add(Theme.Heading(size: 42).Named("Subtitle").Across(Anchor.Top, 70, y: -112, margin: 60));
        DayList = _mainPanel.Add(new DailyLoginDayList());

        _eligible = _mainPanel.Add(new Row(30).Named("Eligible").At(Anchor.Bottom, 0, 122));
        _claimButton = _eligible.Add(new TextButton(Texts.Get("dailybonus_claim")).Named("Claim"));
        _claimButton.Clicked += OnClaimButtonClicked;
        RvButtonHolder = _eligible.Add(new Node("VideoGroup") { Size = _claimButton.Size });
        RvButton = RvButtonHolder.Add(new TextButton(Texts.Get("dailybonus_claim_all"), Tone.Gold) { Icon = Icons.Video }.Named("Video"));
        RvButton.Clicked += () => Game.Messenger.SendMessage(new ClaimDailyLoginRVMsg());

        foreach (var panel in _panels)
        {
            stage.Add(panel).Button.Clicked += OnPanelButtonClicked;
        }

        Subscribe<DailyLoginPanelClosed>(_ => ShowNextPanel());
        Subscribe<DailyLoginShowNextPanelMsg>(_ => ShowNextPanel());
        Subscribe<RestartDailyLoginParamMsg>(restart => Show(restart.DailyLoginParam));
        Subscribe<AdResultDailyLoginMsg>(OnAdResult);
    }

    protected DailyLoginDayList DayList { get; }

    protected Node RvButtonHolder { get; }

    protected Button RvButton { get; }

    /// <summary>The steps of the reward panels that are still to play.</summary>
    protected Queue<Sequence> PlannedSequences { get; } = [];

    private static bool IsDue => DailyLoginHelper.IsEligibleForDailyLogin(Game.Player);

    protected override void OnActivated(DailyLoginParam param) => Show(param);

    protected override void OnDeactivated() => ResetAnimationParameters();

    protected virtual void Init(DailyLoginParam param)
    {
        DayList.Fill(param.IsEligible);
        SetEligible(param);
    }

    /// <summary>
    /// Turns the countdown into a claim in the open window, without the reset that Show makes.
    /// SetEligible disposes the countdown's subscription on the way.
    /// </summary>
    protected virtual void OnTimeComplete(DailyLoginParam param)
    {
        SetEligible(param);
        StartDailyLoginAnimations(param);
    }

    /// <summary>
    /// A failed video still claims the day, but as a plain claim: nothing is moved and Claim gets
    /// false. On success the video's steps go behind those already planned, so A, B and a video
    /// step C play as A, B, C.
    /// </summary>
    protected virtual void OnAdResult(AdResultDailyLoginMsg result)
    {
        while (result.IsSuccess && _rvSequences.TryDequeue(out var sequence))
        {
            PlannedSequences.Enqueue(sequence);
        }

        Claim(result.IsSuccess);
    }

    private void Show(DailyLoginParam param)
    {
        ResetAnimationParameters();
        Init(param);
        StartDailyLoginAnimations(param);
    }

    /// <summary>
    /// Runs before each showing and again on deactivation, so steps left from an earlier day cannot
    /// play in the next one. It also brings back the calendar that Claim has hidden.
    /// </summary>
    private void ResetAnimationParameters()
    {
        _timerSubscriber?.Dispose();
        PlannedSequences.Clear();
        _rvSequences.Clear();
        _animationHandler.ResetAnimationParameters();
        Array.ForEach(_panels, panel => panel.ResetAnimation());
        (_mainPanel.Active, _nextButton.Active) = (true, false);
    }

    private void StartDailyLoginAnimations(DailyLoginParam param)
    {
        _animationHandler.ShowWindow();
        if (!param.IsEligible)
        {
            return;
        }

        foreach (var panel in _panels)
        {
            panel.Init(param.DailyLoginConfig);
            // IsRV decides for the panel as a whole: its sequences all go to one queue or the
            // other.
            Array.ForEach(panel.GetSequences(param), (panel.IsRV(param) ? _rvSequences : PlannedSequences).Enqueue);
        }

        _animationHandler.Celebrate();
        DayList.BounceEverySlotRespectively();
    }

    private void SetEligible(DailyLoginParam param)
    {
        (_eligible.Active, _closeButton.Active) = (param.IsEligible, !param.IsEligible);
        RvButtonHolder.Active = DailyLoginHelper.IsRVBonus(param.DailyLoginConfig);
        // The last inset is 204 while the claim row is shown and 50 when it is not, so the list
        // gives up room to the buttons.
        DayList.Stretched(30, 190, 30, param.IsEligible ? 204 : 50).GlideTo(param.DailyLoginConfig.Day);
        _timerSubscriber?.Dispose();
        if (param.IsEligible)
        {
            _subtitle.Text = Texts.Get("dailybonus_subtitle");
            return;
        }

        ShowTimeLeft();
        // The first value is skipped because ShowTimeLeft has just written the text.
        _timerSubscriber = Own(Game.TimeManager.DateTime.Skip(1).Subscribe(_ => OnTime()));
    }

    private void OnTime()
    {
        ShowTimeLeft();
        if (IsDue)
        {
            OnTimeComplete(DailyLoginHelper.CreateParam(Game.Player));
        }
    }

    private void ShowTimeLeft()
    {
        // Zero once the day is due, so the text does not depend on a time that has already passed.
        var left = IsDue ? TimeSpan.Zero : Game.Player.DailyLogin.NextBonus.LeftTime();
        _subtitle.Text = $"{Texts.Get("dailybonus_timer")}<color=#FF8500>{left.ToTimeFormat()}</color>";
    }

    private void OnClaimButtonClicked()
    {
        _claimButton.Cooldown(ClickCooldown);
        Claim(withVideo: false);
    }

    private void Claim(bool withVideo)
    {
        // Must be sent before the calendar is hidden: the video button sits inside the main panel,
        // and IsActiveInTree would otherwise report it as not shown.
        Game.Messenger.SendMessage(new FinishDailyLoginMsg(withVideo, IsRvShown: RvButton.IsActiveInTree));
        (_mainPanel.Active, _nextButton.Active) = (false, !DailyLoginHelper.IsIterated);
        ShowNextPanel();
    }

    private void OnPanelButtonClicked()
    {
        // A panel's own button advances only when the next button could, so both ways forward keep
        // to one cooldown.
        if (_nextButton.CanBeClicked)
        {
            ShowNextPanel();
        }
    }

    /// <summary>
    /// Plays one step per call. With two steps queued, the claim plays the first, the next call
    /// plays the second, and the third finds the queue empty and closes the window or asks for a
    /// restart. Calls come from the buttons, from the panels' messages and from Claim.
    /// </summary>
    private void ShowNextPanel()
    {
        _nextButton.Cooldown(ClickCooldown);
        if (PlannedSequences.TryDequeue(out var sequence))
        {
            WhileOpen(sequence).Restart();
        }
        else if (DailyLoginHelper.IsIterated)
        {
            CloseDailyLoginWindow();
        }
        else
        {
            Game.Messenger.SendMessage(new RestartDailyLoginMsg());
        }
    }

    private void CloseDailyLoginWindow()
    {
        // The countdown stops before the hiding starts, so no tick can begin a claim in a window
        // that is on its way out. Close runs as the callback of Hide.
        _timerSubscriber?.Dispose();
        _animationHandler.Hide(Close);
    }
}
