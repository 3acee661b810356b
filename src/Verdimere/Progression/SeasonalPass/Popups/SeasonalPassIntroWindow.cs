/*
 * Builds an animated popup, fills it from the player's joined season, and on a click sends the
 * claim for the free reward of level 0. The constructor only lays out the parts and their
 * timeline; pictures and text that depend on the season are set by InitFromSeason, which
 * OnActivated calls once it knows that a season is joined. The click does not pay anything itself:
 * ClaimAndClose sends SeasonalPassRewardClaimedMsg, and SeasonalPassProgressionController pays the
 * reward and ticks it off.
 */
using Verdimere.Garden;
using Verdimere.Recipes;

namespace Verdimere.Progress;

/// <summary>Announces a new season. Its only button claims the crate of level 0.</summary>
public sealed class SeasonalPassIntroWindow : WindowBase
{
    private readonly PopupTimeline _timeline;
    private readonly SeasonPanel _panel;
    private readonly Image _seasonResource;
    private readonly Label _introText;
    private readonly Image _crateReward;
    /// <summary>
    /// Stays empty when level 0 has no readable crate. It only picks the picture that flies on a
    /// claim, since the payment looks the reward up again by its level.
    /// </summary>
    private string _crateRewardId = "";

    public SeasonalPassIntroWindow()
    {
        var shade = Container.Add(Theme.Shade());
        _panel = Container.Add(new SeasonPanel(940, 1400, 600));
        _timeline = new PopupTimeline(_panel, shade, Close) { ShadeStart = 1 };
        _timeline.Pop(_panel, 1.15f, 0.2f);
        _timeline.At(1.35f, () => Sfx.Play(AudioClipType.season_popup_jingle));
        _timeline.At(1.35f, _panel.Flash.Play);
        _timeline.Pop(_panel.Ribbon, 1.35f, ease: Ease.OutBounce);
        _timeline.Pop(_panel.LeftOrnament, 1.38f, ease: Ease.OutBounce);
        _timeline.Pop(_panel.RightOrnament, 1.41f, ease: Ease.OutBounce);

        _seasonResource = _panel.Landscape.Add(new Image().Sized(340).At(0, -60));
        var timer = _timeline.Pop(_panel.Add(new CountdownView().At(14, 72)), 1.71f);
        // The method is handed over, not its result, so the end time is read when the view calls
        // it and is not fixed at construction.
        timer.Show(LiveOpsHelper.FindEndTime<SeasonPassTransientData>);
        _timeline.Pop(timer.Icon, 1.74f, 0.1f);
        _introText = _timeline.Pop(_panel.Add(Theme.Body(size: 38).Sized(790, 190).At(0, -72)), 1.79f, 0.1f);
        _timeline.Pop(_panel.Add(Art.Image("UI/Events/divider").At(0, -196)), 1.86f, 0.1f);
        _crateReward = _timeline.Pop(_panel.Add(new Image().Sized(230).At(-250, -340)), 1.56f, ease: Ease.OutBounce);
        _timeline.Pop(_panel.Add(Theme.Heading(Texts.Get("seasonal_intro_gift"), 40).Sized(490, 180).At(130, -345)), 1.95f, 0.1f);
        var close = _panel.Add(new TextButton(Texts.Get("seasonal_intro_start")).Named("Start").At(Anchor.Bottom, 0, 136));
        _timeline.Pop(close, 2.05f, ease: Ease.OutBack).Clicked += ClaimAndClose;
    }

    protected override void OnActivated()
    {
        _timeline.EnableWindow();
        // The window waits in a queue after the season is joined, so the season can be gone by the
        // time its turn comes.
        if (!SeasonalPassHelper.IsSeasonActive(Game.Player))
        {
            Withdraw();
            return;
        }

        InitFromSeason(Game.Player.LiveOps.SeasonalPass);

        // The end pays the crate, and the button must not claim the next season's in this one's name.
        ListenWhileOpen<SeasonalPassEndedMsg>(_ => _timeline.DisableWindow());
    }

    private void InitFromSeason(SeasonalPassData pass)
    {
        var seasonId = pass.SeasonId.Value;
        _panel.Show(seasonId);
        _seasonResource.Sprite = Game.ResourceManager.GetSeasonImage(seasonId, SeasonImageType.season_resource);
        var plant = Game.ConfigManager.Get<PlantsConfig>().Plants.FindByTypeId(pass.SeasonalPlant);
        // The panel and the season picture are set by now and remain when this check fails; only
        // the text and the crate stay blank.
        if (plant is null || SeasonalPassHelper.FindLevel(seasonId, 0) is not { } first)
        {
            Log.Error($"The season {seasonId} has no plant or no level 0 to present.");
            return;
        }

        _introText.Text = Texts.Format("seasonal_intro_text_generic", Texts.Get(plant.NameKey));
        // The count is dropped here: a crate reward with the parameter "id,3" shows one picture,
        // while its claim sends three crates.
        if (SeasonRewardHelper.FindCrates(SeasonReward.Of(first, isPremium: false)) is var (crate, _))
        {
            _crateRewardId = crate.UniqueId;
            _crateReward.Sprite = Game.ResourceManager.GetCrateImage(crate.UniqueId);
        }
    }

    private void ClaimAndClose()
    {
        // Must come before the claim. The receiver does not check whether level 0 was already
        // claimed, so a second click would be paid again.
        _timeline.DisableWindow();
        Game.Messenger.SendMessage(new SeasonalPassRewardClaimedMsg(0, IsPremium: false));
        // The crate flies to the season badge if that target is registered at this moment, and to
        // the xp target otherwise.
        var hasButton = Game.DooberTargetProvider.TryGet(DooberTargetType.seasonal_badge, out _);
        Doobers.Fly(
            1,
            CrateHelper.GetCrateBoardImagePath(_crateRewardId),
            hasButton ? DooberTargetType.seasonal_badge : DooberTargetType.xp,
            _crateReward.CanvasCenter,
            DooberViewType.Crate,
            DooberViewSorting.Overlay);
    }
}
