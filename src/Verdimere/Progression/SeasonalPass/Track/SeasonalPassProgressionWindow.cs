/*
 * Shows the time, points and rewards of the player's season and leads to the premium offer. The
 * constructor builds the fixed parts and watches the season's id; the track is built when first
 * needed and dropped when the id changes. Opening attaches the listeners, dresses the panel, fills
 * in the data and then scrolls to the player's level. While open, messages redraw the window from
 * the record and the clock closes it once time is up.
 */
namespace Verdimere.Progress;

/// <summary>The season's main window: the time left, the points towards the next level, and the track of rewards.</summary>
public sealed class SeasonalPassProgressionWindow : WindowBase
{
    /// <summary>
    /// The top of the viewport and the line drawn across it both depend on this, so that they move
    /// together.
    /// </summary>
    private const float HeaderHeight = 470;
    private const float HeadingY = -400;
    /// <summary>
    /// Taken from the cells, so that each heading stands above its own column of rewards.
    /// </summary>
    private const float HalfX = SeasonalPassRewardView.HalfX;

    private readonly PopupTimeline _timeline;
    private readonly SeasonPanel _panel;
    private readonly ProgressBar _progression;
    private readonly Label _progressionStage;
    private readonly Node _activateButton;
    private readonly Node _premiumHeading;
    private readonly Particles _premiumTwinkles;
    private readonly Particles _purchaseConfetti;
    private readonly Node _viewport;
    private SeasonTrack? _track;

    public SeasonalPassProgressionWindow()
    {
        var shade = Container.Add(Theme.Shade());
        _panel = Container.Add(new SafeArea()).Add(new SeasonPanel(0, 0, landscapeHeight: 310).Stretched(24, 210, 24, 24));
        _timeline = new PopupTimeline(_panel, shade, Close) { ExitDelay = 0.1f, ExitEase = Ease.OutQuad };
        _timeline.Pop(_panel, 0.1f, 0.25f, Ease.OutQuad);
        _panel.AddClose(_timeline.DisableWindow);
        _panel.Add(new IconButton(Icons.Info, 96, onTile: false).Named("Info").At(Anchor.TopLeft, 40, -30)).Clicked +=
            () => Game.WindowsManager.Open<SeasonHelpWindow>();
        _panel.Add(new CountdownView(260, 62).At(Anchor.Top, 14, -140)).Show(LiveOpsHelper.FindEndTime<SeasonPassTransientData>);

        _panel.Add(new Box(Palette.Sand, 44) { BorderColor = Palette.Ink, BorderWidth = 4 }.Sized(716, 88).At(Anchor.Top, 0, -260));
        _progression = _panel.Add(new ProgressBar(700, 72, Tone.Gold).At(Anchor.Top, 0, -260));
        _progression.Add(new Image(Game.ResourceManager.GetCurrencySprite(SeasonalPassHelper.PointImage)).Sized(124).At(Anchor.Left, -10));
        _progressionStage = _progression.Add(Art.Image("UI/Events/marker").Sized(116).At(Anchor.Right, 10))
            .Add(Theme.Title(size: 48).Named("Stage").Stretched(16));

        _panel.Add(Theme.Heading(Texts.Get("season_track_free"), 46).Sized(380, 80).At(Anchor.Top, -HalfX, HeadingY));
        _premiumHeading = _panel.Add(Theme.Heading(Texts.Get("season_track_premium"), 46).Sized(380, 80).At(Anchor.Top, HalfX, HeadingY));
        var activate = new TextButton(Texts.Get("season_track_activate"), Tone.Gold) { Icon = Art.Get("UI/Events/ticket") };
        activate.Clicked += () => Game.WindowsManager.Open<SeasonalPassBuyPremiumWindow>();
        _activateButton = _panel.Add(activate.Named("Activate").Sized(400, 108).At(Anchor.Top, HalfX, HeadingY));
        _premiumTwinkles = _panel.Add(Theme.Twinkles(3).Sized(380, 90).At(Anchor.Top, HalfX, HeadingY));
        _viewport = _panel.Add(new Node("Viewport").Stretched(30, HeaderHeight, 30, 44));
        _panel.Add(new Box(Palette.Wood, 3).Across(Anchor.Top, 6, 3 - HeaderHeight, margin: 30));
        _purchaseConfetti = _panel.Add(Theme.Confetti());

        // Watched from the constructor and not only while open, so that a season that changes
        // behind a closed window also drops the old track.
        Own(Pass.SeasonId.Subscribe(InitContent));
    }

    private static SeasonalPassData Pass => Game.Player.LiveOps.SeasonalPass;

    public void UpdatePlayerSeasonStatus()
    {
        UpdateRewards();
        UpdateWindowData();
    }

    public void OnSeasonalPassBought()
    {
        _purchaseConfetti.Play();
        Sfx.Play(AudioClipType.season_reward_gain);
    }

    protected override void OnActivated()
    {
        _timeline.EnableWindow();
        // Premium changes the locks and the heading but not the points, so the progress bar is
        // left alone.
        ListenWhileOpen<OnSPPremiumPassMsg>(_ => UpdateRewards());
        ListenWhileOpen<TriggerSeasonalPremiumUnlockVfxMsg>(_ => OnSeasonalPassBought());
        ListenWhileOpen<SeasonalPassProgressMsg>(_ => UpdatePlayerSeasonStatus());
        // The first value is skipped because the check for it is made by the direct call to
        // UpdateVisualTimer below.
        WhileOpen(Game.TimeManager.DateTime.Skip(1).Subscribe(_ => UpdateVisualTimer()));
        _panel.Show(Pass.SeasonId.Value);
        UpdateVisualTimer();
        UpdatePlayerSeasonStatus();
        // Comes last, so that the cells and the ivy already show the current state when the track
        // starts to move.
        Track.SnapToTarget();
    }

    /// <summary>
    /// Uses the field and not the property, which would build a track just to stop it.
    /// </summary>
    protected override void OnDeactivated() => _track?.StopCoasting();

    // Built for one season: a new season, or none, gets a track of its own, so that no cell claims for another. The levels
    // change after the season's id, so the new track waits for the end of the frame. No season has no name to show.
    private SeasonTrack Track => _track ??= _viewport.Add(new SeasonTrack(Pass).Stretched());

    private void InitContent(string? seasonId)
    {
        if (!string.IsNullOrEmpty(seasonId))
        {
            _panel.Ribbon.Text = Texts.Get($"season_name_{seasonId}");
        }

        _track?.Destroy();
        _track = null;
        // The update reads Track, and that builds the new one if nothing else has done so by then.
        this.Delay(0, UpdatePlayerSeasonStatus);
    }

    private void UpdateVisualTimer()
    {
        // Checked on opening and on each later clock value, so the window also closes if the
        // season runs out while the player looks at it.
        if (SeasonalPassHelper.IsTimeUp())
        {
            Close();
        }
    }

    private void UpdateRewards()
    {
        // The button and the premium heading stand in the same place, so exactly one of them may
        // be active.
        Track.UpdateRewards();
        (_activateButton.Active, _premiumHeading.Active) = (!Pass.IsPremium.Value, Pass.IsPremium.Value);
    }

    private void UpdateWindowData()
    {
        var (seasonId, level) = (Pass.SeasonId.Value, Pass.SP.Level);
        // With no next level to be found, as at the last one, the bar is full, has no text and
        // shows the current level instead of the next.
        if (SeasonalPassHelper.FindLevel(seasonId, level + 1) is not { } next)
        {
            (_progression.Value, _progression.Label.Text, _progressionStage.Text) = (1, "", Numbers.Plain(level));
            _premiumTwinkles.Stop();
            return;
        }

        // A level's SP is a running total, while the player's Xp is counted from the current
        // level. If level 3 stands at 100 and level 4 at 250, 150 points are needed; with 60 of
        // them the bar is at 0.4 and reads "60 / 150". A current level without a row counts as 0.
        var needed = next.SP - (SeasonalPassHelper.FindLevel(seasonId, level)?.SP ?? 0);
        _progression.Value = (float)Pass.SP.Xp / needed;
        _progression.Label.Text = FormattableString.Invariant($"{Pass.SP.Xp} / {needed}");
        _progressionStage.Text = Numbers.Plain(next.SeasonLevel);
    }
}
