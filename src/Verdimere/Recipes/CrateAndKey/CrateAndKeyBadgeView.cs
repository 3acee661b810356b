/*
 * Stays hidden until CrateAndKeyController announces a round, and hides again on the message that
 * ends it. A click just sends a message, on which the controller opens the window.
 */
using Verdimere.Progress;

namespace Verdimere.Recipes;

/// <summary>The way to the crate-and-key window: shown while a round runs, with a badge while a crate can be unlocked.</summary>
public sealed class CrateAndKeyBadgeView : ThemeButton
{
    private readonly EventButtonFace _face;

    public CrateAndKeyBadgeView()
    {
        Active = false;
        _face = Add(new EventButtonFace(DooberTargetType.crate_and_keys, LiveOpsHelper.FindEndTime<CrateAndKeyTransientData>));
        _face.Icon.Sprite = Art.Get("CurrencyImages/crate_seasonal");
        _face.Icon.Add(Art.Image("CurrencyImages/key_seasonal").Sized(62).At(32, -14));
        Size = _face.Size;

        Clicked += () => Game.Messenger.SendMessage(new CrateAndKeyBadgeClickedMsg());
        this.Listen<ShowCrateAndKeyBadgeMsg>(_ => Active = true);
        this.Listen<EndCrateAndKeyFeatureMsg>(_ => Active = false);
        var round = Game.Player.LiveOps.CrateAndKey;
        // Either count can change the answer, so both are watched and the emitted value is
        // ignored; their current values arrive on subscription and set the badge at once.
        Own(round.Crate.Merge(round.Key).Subscribe(_ => SetActiveBreadcrumb(CrateAndKeyHelper.IsAbleToUnlockCrate(round))));
    }

    public void SetActiveBreadcrumb(bool isActive) => _face.Breadcrumb.Active = isActive;
}
