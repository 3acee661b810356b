/*
 * Builds a popup of three steps, each a picture with a text, joined by arrows. The constructor
 * lays out what is the same in every season; the first picture depends on the season, so it starts
 * empty and is filled in on activation.
 */
namespace Verdimere.Progress;

/// <summary>Explains a season in three steps.</summary>
public sealed class SeasonHelpWindow : WindowBase
{
    private readonly Popup _popup;
    private readonly Column _steps;
    private readonly Image _resourceImage;

    public SeasonHelpWindow()
    {
        _popup = Container.Add(new Popup(Texts.Get("season_help_title"), 920, 1130, Close));
        _steps = _popup.Panel.Add(new Column(14).At(0, -20));
        _resourceImage = AddStep(null, "season_help_grow");
        _steps.Add(new Image(Icons.ArrowDown).Sized(64));
        AddStep(Game.ResourceManager.GetCurrencySprite(SeasonalPassHelper.PointImage), "season_help_deliver");
        _steps.Add(new Image(Icons.ArrowDown).Sized(64));
        AddStep(Art.Get("UI/Events/prizes"), "season_help_claim");
    }

    protected override void OnActivated()
    {
        _resourceImage.Sprite =
            Game.ResourceManager.GetSeasonImage(Game.Player.LiveOps.SeasonalPass.SeasonId.Value, SeasonImageType.season_resource);
        // The picture belongs to the season that was running at activation, so the window does not
        // outlive it.
        ListenWhileOpen<SeasonalPassEndedMsg>(_ => Close());
    }

    private Image AddStep(Sprite? picture, string textKey)
    {
        var step = _steps.Add(Theme.Inset(790, 240));
        // The text starts 250 from the left to leave room for the picture.
        step.Add(Theme.Body(Texts.Get(textKey)).Stretched(250, 16, 28, 16)).Align = Anchor.Left;
        return step.Add(new Image(picture).Sized(190).At(Anchor.Left, 128));
    }
}
