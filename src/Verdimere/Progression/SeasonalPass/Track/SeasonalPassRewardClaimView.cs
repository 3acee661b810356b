/*
 * Draws one reward of a season level and turns a tap on it into a claim. The constructor chooses
 * the picture and amount once through Describe; after that, UpdateVisuals sets the lock, tick and
 * button from the state its owner passes in. A tap runs OnClaim, which starts the animation at
 * once but sends the claim message only after a delay. In between, _pendingClaim makes
 * UpdateVisuals do nothing, so a redraw cannot undo the animation.
 */
using Verdimere.Board;
using Verdimere.Recipes;

namespace Verdimere.Progress;

/// <summary>One reward of a level: locked, waiting behind its claim button, or ticked off.</summary>
public sealed class SeasonalPassRewardClaimView : Node
{
    private const float ClaimDelay = 0.5f;
    private const float PopSeconds = 0.25f;

    private readonly SeasonReward _reward;
    private readonly Node _lock;
    private readonly Node _check;
    private readonly TextButton _claimButton;
    private readonly Particles _claimParticle;
    /// <summary>
    /// Null until the first tap. A finished claim stays here but holds nothing back, since only a
    /// running one is tested for.
    /// </summary>
    private Activity? _pendingClaim;

    public SeasonalPassRewardClaimView(SeasonReward reward)
    {
        (_reward, Size) = (reward, new Vector2(370, 240));
        Background = Add(Art.Image(reward.IsPremium ? "UI/Events/card_premium" : "UI/Events/card_free").Stretched());
        var (picture, amount) = Describe(reward);
        // The picture moves left to make room for an amount, and stands in the middle when there
        // is none.
        Add(new Image(picture).Sized(176).At(amount.Length > 0 ? -44 : 0, 16));
        Add(Theme.Title(amount, 48).Named("Amount").Sized(150, 70).At(96, -10)).Active = amount.Length > 0;
        _lock = Add(new Image(Icons.Lock).Named("Lock").Sized(84).At(Anchor.TopRight, -30, -26));
        _check = Add(new Image(Icons.Check).Named("Check").Sized(104).At(Anchor.TopRight, -38, -30));
        _claimButton = Add(new TextButton(Texts.Get("season_track_claim")) { Sound = AudioClipType.season_tier_reward_claim }
            .Named("Claim").Sized(240, 92).At(Anchor.Bottom, 0, 16));
        _claimButton.Clicked += OnClaim;
        _claimParticle = Add(Theme.Sparkles(16, 480));
    }

    public Image Background { get; }

    public Button GetClaimButton() => _claimButton;

    public Particles GetClaimParticle() => _claimParticle;

    public Node GetCheckObject() => _check;

    public void UpdateVisuals(bool isLocked, bool isClaimed)
    {
        // The record does not know yet of a claim that is on its way, and would bring its button back for a second tap.
        if (_pendingClaim is { IsRunning: true })
        {
            return;
        }

        (_lock.Active, _check.Active) = (isLocked, isClaimed);
        // Shown only when the reward is neither locked nor claimed. Enabled is set as well,
        // because a tap turns it off.
        _claimButton.Active = _claimButton.Enabled = !isLocked && !isClaimed;
    }

    public void PopClaimButton()
    {
        // Shrunk at once, so that the button is not seen during the delay; it is back to full size
        // after 1.75 seconds. Only the scale changes, so a button that UpdateVisuals has hidden
        // stays hidden.
        _claimButton.SetScale(0);
        _claimButton.ScaleTo(1, PopSeconds).SetEase(Ease.OutBack).SetDelay(1.5f);
    }

    private static (Sprite? Picture, string Amount) Describe(SeasonReward reward)
    {
        var (pictures, id, detail) = (Game.ResourceManager, reward.Parameter, $", isPremium? {reward.IsPremium}");
        // Looked up before the switch because a craft can arrive as either of two kinds, resource
        // or diy_recipe.
        var isDiy = Game.ConfigManager.Get<DiysConfig>().Diys.FindByTypeId(id) is not null;
        // The order of the arms matters. An id of kind resource is tried as a resource, then as a
        // craft, and is reported only if both fail; a diy_recipe that is no known craft falls
        // through to its own error. A skin or crate that is not found ends in the last arm, with
        // no picture. A single crate shows no count, while three show "3".
        return reward.Kind switch
        {
            RewardType.coins => (pictures.GetCoinShopPackSprite("softcurrency-3"), id),
            RewardType.gems => (pictures.GetHardCurrencyPackSprite("hardcurrency-3"), id),
            RewardType.resource when ResourceHelper.Find(id) is not null => (pictures.GetProductImage(id), ""),
            RewardType.resource or RewardType.diy_recipe when isDiy => (pictures.GetDIYSprite(id), ""),
            RewardType.deco_skin when SeasonRewardHelper.FindSkin(reward, detail) is not null => (pictures.GetDecorationImage(id), ""),
            RewardType.crate when SeasonRewardHelper.FindCrates(reward, detail) is var (crate, count) =>
                (pictures.GetCrateImage(crate.Graphic), count > 1 ? Numbers.Plain(count) : ""),
            RewardType.none => Missing($"Missing resource for reward! level: {reward.Level}{detail}"),
            RewardType.diy_recipe => Missing($"Missing diy for reward! {id},level: {reward.Level}{detail}"),
            RewardType.resource => Reported($"Seasonal reward is neither a resource nor a diy : {id}"),
            _ => (null, ""),
        };

        // Logs and still returns an empty picture and amount, so that one bad row does not stop
        // the card from being built.
        static (Sprite?, string) Missing(string error)
        {
            Log.Error(error);
            return (null, "");
        }

        static (Sprite?, string) Reported(string error)
        {
            CrashLog.Error(error);
            return (null, "");
        }
    }

    private void OnClaim()
    {
        // Goes out at 0.5 seconds, when the button has shrunk away but before the tick appears.
        _pendingClaim = this.Delay(
            ClaimDelay, () => Game.Messenger.SendMessage(new SeasonalPassRewardClaimedMsg(_reward.Level, _reward.IsPremium)));
        // A second tap while the button shrinks would claim the reward twice.
        _claimButton.Enabled = false;
        (_check.Active, _check.Scale) = (true, Vector2.Zero);
        _claimParticle.Play();
        // The button shrinks until 0.25 seconds, the tick grows from 0.75 to 1 and the card
        // punches from 0.85 to 1.1. The last step hides the button and puts its scale back to one,
        // since it would otherwise stay invisible if it were shown again.
        this.Sequence()
            .Insert(0, _claimButton.ScaleTo(0, PopSeconds).SetEase(Ease.InBack))
            .Insert(0.75f, _check.ScaleTo(1, PopSeconds).SetEase(Ease.OutBack))
            .Insert(0.85f, this.PunchScale(0.25f, PopSeconds, vibrato: 3))
            .InsertCallback(1.25f, () => (_claimButton.Active, _claimButton.Scale, Scale) = (false, Vector2.One, Vector2.One));
    }
}
