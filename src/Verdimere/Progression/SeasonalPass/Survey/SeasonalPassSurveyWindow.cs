/*
 * Plays a popup that asks a yes or no question about a season. The constructor lays all its parts
 * on one timeline, and OnActivated dresses the panel for the season it is given before it starts
 * that timeline. Either answer disables the window through the timeline; Yes also sends
 * DoSeasonalPassSurveyMsg, which SeasonalPassSurveyController answers by opening the survey's
 * link.
 */
namespace Verdimere.Progress;

/// <param name="SeasonId">The season that has ended.</param>
public readonly record struct SeasonalPassSurveyWindowParam(string SeasonId) : IWindowParam;

/// <summary>Asks whether the player will answer a survey about the season that has ended.</summary>
public sealed class SeasonalPassSurveyWindow : WindowBase<SeasonalPassSurveyWindowParam>
{
    private readonly PopupTimeline _timeline;
    private readonly SeasonPanel _panel;

    public SeasonalPassSurveyWindow()
    {
        var shade = Container.Add(Theme.Shade());
        _panel = Container.Add(new SeasonPanel(940, 1130, 560));
        _timeline = new PopupTimeline(_panel, shade, Close) { ShadeStart = 1 };
        _timeline.Pop(_panel, 1.15f, 0.2f);
        _timeline.At(1.35f, () => Sfx.Play(AudioClipType.season_popup_jingle));
        _timeline.At(1.35f, _panel.Flash.Play);
        _timeline.Pop(_panel.Ribbon, 1.35f, ease: Ease.OutBounce);
        _timeline.Pop(_panel.Add(Theme.Body(Texts.Get("season_survey_text"), 40).Sized(790, 220).At(0, -160)), 1.4f, 0.1f);
        _timeline.Pop(_panel.Add(Art.Image("UI/Events/divider").At(0, -305)), 1.47f, 0.1f);
        AddAnswer(new TextButton(Texts.Get("season_survey_no"), Tone.Paper).Named("No"), x: -200, start: 1.64f);
        var yes = new TextButton(Texts.Get("season_survey_yes")).Named("Yes");
        // Added before AddAnswer adds the closing handler, so the message goes out before the
        // window starts to leave.
        yes.Clicked += () => Game.Messenger.SendMessage(new DoSeasonalPassSurveyMsg());
        AddAnswer(yes, x: 200, start: 1.79f);
    }

    protected override void OnActivated(SeasonalPassSurveyWindowParam param)
    {
        _panel.Show(param.SeasonId);
        _timeline.EnableWindow();
    }

    private void AddAnswer(TextButton button, float x, float start)
    {
        // Both answers share this way out, so a handler for one answer need not close the window
        // itself.
        _panel.Add(button.Sized(370, 124).At(Anchor.Bottom, x, 136)).Clicked += _timeline.DisableWindow;
        _timeline.Pop(button, start, ease: Ease.OutBack);
    }
}
