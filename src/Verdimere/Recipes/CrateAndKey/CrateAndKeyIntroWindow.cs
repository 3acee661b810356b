/*
 * Builds the announcement once in the constructor and plays it through a popup timeline on
 * activation. The start button and the end of the round both leave through the timeline's
 * DisableWindow, and the timeline was given Close. Activation checks the round again before it
 * listens for the end or picks the season's picture. Deactivation stops the timeline.
 */
using Verdimere.Progress;

namespace Verdimere.Recipes;

/// <summary>Announces a new crate-and-key round.</summary>
public sealed class CrateAndKeyIntroWindow : WindowBase
{
    private readonly PopupTimeline _timeline;
    private readonly Image _resourceImage;

    public CrateAndKeyIntroWindow()
    {
        var shade = Container.Add(Theme.Shade());
        var panel = Container.Add(new Panel(940, 1340));
        _timeline = new PopupTimeline(panel, shade, Close) { ShadeStart = 1, PlainEase = Ease.OutQuad };
        _timeline.Pop(panel, 1.15f, ease: Ease.OutBounce);
        _timeline.At(1.3f, () => Sfx.Play(AudioClipType.crate_key_popup));

        var stage = panel.Add(Art.Image("UI/Events/treasure_nook").Docked(Anchor.Top, 0, -26));
        _timeline.Pop(panel.AddTitle(Texts.Get("cnk_title")), 1.3f, ease: Ease.OutBounce);
        _timeline.At(1.3f, panel.Add(Theme.Sparkles(18, 620).At(Anchor.Top, 0, -24)).Play);
        _timeline.Pop(stage.Add(Art.Image("CurrencyImages/crate_seasonal").Sized(380).At(0, -50)), 1.45f, ease: Ease.OutBounce);
        // Has no sprite yet; activation fills it in from the season id current at that moment.
        _resourceImage = _timeline.Pop(stage.Add(new Image().Sized(190).At(-260, -130)), 1.55f, ease: Ease.OutBounce);

        var timer = _timeline.Pop(panel.Add(new CountdownView().At(14, 82)), 1.7f);
        // Hands over the lookup itself rather than a date, so the countdown can ask for the end
        // time when it needs it.
        timer.Show(LiveOpsHelper.FindEndTime<CrateAndKeyTransientData>);
        _timeline.Pop(timer.Icon, 1.73f, 0.1f);
        _timeline.Pop(panel.Add(Theme.Body(Texts.Get("cnk_intro_orders"), 38).Sized(790, 170).At(0, -56)), 1.75f, 0.1f);
        _timeline.Pop(panel.Add(Art.Image("UI/Events/divider").At(0, -174)), 1.77f, 0.1f);
        _timeline.Pop(panel.Add(Theme.Heading(Texts.Get("cnk_intro_unlock"), 40).Sized(520, 190).At(120, -320)), 1.79f, 0.1f);
        _timeline.Pop(panel.Add(new RewardTile(Art.Get("CurrencyImages/key_seasonal")).At(-270, -320)), 1.81f, 0.1f, Ease.OutBounce);
        var close = panel.Add(new TextButton(Texts.Get("cnk_intro_start")).Named("Start").At(Anchor.Bottom, 0, 136));
        // The button is the last part to pop in, at 1.91, after the title at 1.3 and the texts
        // from 1.75 on.
        _timeline.Pop(close, 1.91f, ease: Ease.OutBack).Clicked += _timeline.DisableWindow;
    }

    protected override void OnActivated()
    {
        _timeline.EnableWindow();

        // The round may have ended while the announcement waited in the queue, behind a celebration for instance.
        if (!CrateAndKeyHelper.IsCrateAndKeyActive(Game.Player))
        {
            Withdraw();
            return;
        }

        // Registered only after the check above, so a withdrawn announcement does not wait for the
        // end of a round.
        ListenWhileOpen<EndCrateAndKeyFeatureMsg>(_ => _timeline.DisableWindow());
        _resourceImage.Sprite =
            Game.ResourceManager.GetSeasonImage(Game.Player.LiveOps.SeasonalPass.SeasonId.Value, SeasonImageType.season_resource);
    }

    protected override void OnDeactivated() => _timeline.Stop();
}
