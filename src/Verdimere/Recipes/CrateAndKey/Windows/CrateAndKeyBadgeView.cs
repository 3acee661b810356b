using Verdimere.Progress;

namespace Verdimere.Recipes;

/// <summary>The way to the crate-and-key window: shown while a round runs, with a badge while a crate can be unlocked.</summary>
public sealed class CrateAndKeyBadgeView : ThemeButton
{
    public CrateAndKeyBadgeView()
    {
        Active = false;
        var face = Add(new EventButtonFace(DooberTargetType.crate_and_keys, LiveOpsHelper.FindEndTime<CrateAndKeyTransientData>));
        face.Icon.Sprite = Art.Get("CurrencyImages/crate_seasonal");
        face.Icon.Add(Art.Image("CurrencyImages/key_seasonal").Sized(72).At(36, -20));
        Size = face.Size;

        Clicked += () => Game.Messenger.SendMessage(new CrateAndKeyBadgeClickedMsg());
        this.Listen<ShowCrateAndKeyBadgeMsg>(_ => Active = true);
        this.Listen<EndCrateAndKeyFeatureMsg>(_ => Active = false);
        var round = Game.Player.LiveOps.CrateAndKey;
        Own(round.Crate.Merge(round.Key).Subscribe(_ => face.Breadcrumb.Active = CrateAndKeyHelper.IsAbleToUnlockCrate(round)));
    }
}
