/*
 * Stays hidden until a message shows it with the icon of the season in the player's record, and
 * hides again on another message. Level, claim and premium messages make it work out the badge
 * afresh from that record, so it keeps no state of its own that could fall behind. A click is
 * passed on as a message.
 */
namespace Verdimere.Progress;

/// <summary>The way to the season's track: shown while a season runs, with a badge while a reward waits.</summary>
public sealed class SeasonalPassProgressionButton : TabBarButton<SeasonalPassProgressionWindow>
{
    private readonly EventButtonFace _face;

    public SeasonalPassProgressionButton()
    {
        Active = false;
        _face = Add(new EventButtonFace(DooberTargetType.seasonal_badge, LiveOpsHelper.FindEndTime<SeasonPassTransientData>));
        Size = _face.Size;
        this.Listen<ShowSeasonProgressionButton>(_ => OnShow());
        this.Listen<HideSeasonProgressionButton>(_ => Active = false);
        this.Listen<SeasonalPassLevelProgressMsg>(_ => UpdateBreadcrumb());
        this.Listen<SeasonalPassClaimProgressMsg>(_ => UpdateBreadcrumb());
        this.Listen<OnSPPremiumPassMsg>(_ => UpdateBreadcrumb());
    }

    private static SeasonalPassData Pass => Game.Player.LiveOps.SeasonalPass;

    protected override void OnClick() => Game.Messenger.SendMessage(new OnSeasonProgressionButtonPressed());

    private void OnShow()
    {
        // Picked at each showing and not in the constructor, so that a later season brings its own
        // icon.
        _face.Icon.Sprite = Game.ResourceManager.GetSeasonImage(Pass.SeasonId.Value, SeasonImageType.season_resource);
        Active = true;
        UpdateBreadcrumb();
    }

    private void UpdateBreadcrumb() => _face.Breadcrumb.Active = SeasonalPassHelper.HasRewardToClaim(Pass);
}
