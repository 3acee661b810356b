using Verdimere.Recipes;
using Verdimere.Shop;

namespace Verdimere.Tutorial;

/// <summary>Keeps the player in the crate store until they ask for an offer, provided that there is one they can have.</summary>
public sealed class CrateStoreTutorialStep : PopupTutorialStep
{
    private bool _isEnding;

    /// <summary>The hand only suggests an offer; the player may scroll on and take another.</summary>
    public override bool IsStranded => !IsActiveInTree;

    protected override void OnStepStart()
    {
        var offers = Parent!.Descendants().OfType<StoreOfferView>();
        if (offers.Select(ButtonToTake).FirstOrDefault(button => button is not null) is not { } suggested)
        {
            EndStep();
            return;
        }

        Target = () => suggested;
        base.OnStepStart();
        Subscribe<BuyStoreOfferRequest>(_ =>
        {
            _isEnding = true;
            EndStep();
            Game.Messenger.SendMessage(new CrateStoreCanExit(true));
        });
    }

    protected override void InitLocks()
    {
        base.InitLocks();
        Game.Messenger.SendMessage(new CrateStoreCanExit(false));
    }

    // A step that is taken away gives the way out back at once; one that ends does so once the next step has begun.
    protected override void RemoveLocks()
    {
        base.RemoveLocks();
        if (!_isEnding)
        {
            Game.Messenger.SendMessage(new CrateStoreCanExit(true));
        }
    }

    private static Node? ButtonToTake(StoreOfferView view)
    {
        var name = view.Offer.SoftCurrencyPrice is > 0 and var price && price <= Game.Player.SoftCurrency.Value ? "Coins" : "Free";
        return view.Descendants().OfType<Button>().FirstOrDefault(button => button.Name == name && button.IsActiveInTree);
    }
}
