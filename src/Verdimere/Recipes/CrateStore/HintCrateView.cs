/*
 * Decides when the garden invites the player into the crate store, and opens the store on a tap.
 * InitSubscriptions calls for an update whenever something the answer rests on may have changed:
 * the level, the building's lock, an offer's state or the closing of a window. ShowHint then works
 * the answer out afresh from the player's data, and UpdateShow publishes the result through
 * IsCrateHintShown.
 */
using Verdimere.Garden;
using Verdimere.Shop;

namespace Verdimere.Recipes;

/// <summary>The hint over the crate store, shown while a free offer is in stock.</summary>
public sealed class HintCrateView : HintPoEView
{
    private readonly BoolReactiveProperty _isCrateHintShown = new();

    public HintCrateView()
    {
        var crate = Game.ResourceManager.GetCrateMesh(nameof(PoEType.nursery));
        StaticFace.Add(new Image(crate).Stretched());
        FloatingFace.Add(new Image(crate).Stretched());
    }

    /// <summary>Whether the floating marker is on screen.</summary>
    public ReadOnlyReactiveProperty<bool> IsCrateHintShown => _isCrateHintShown;

    protected override PoEType PoEType => PoEType.Crates;

    protected override void InitSubscriptions()
    {
        var player = Game.Player;
        Own(player.Progression.LevelChanged.Subscribe(_ => UpdateHint(animate: false)));
        Own(PoEHelper.Find(PoEType).Lock.Subscribe(_ => UpdateHint(animate: false)));
        Own(player.StoreStatus.ObserveAdd().Subscribe(added => Follow(added.Value)));
        this.Listen<WindowCloseEvent>(_ => UpdateHint(animate: true));
        // ObserveAdd reports only offers added from now on, so those already in the store are
        // followed here.
        foreach (var status in player.StoreStatus)
        {
            Follow(status);
        }
    }

    protected override void InitButton() => HintButton.Clicked += () => Game.WindowsManager.Open<CrateStoreWindow>();

    protected override bool ShowHint() =>
        Game.Player.Progression.Level >= Game.Constants.UNLOCK_FEATURE_LVL_GARDEN_HINTS_CRATE
        && IsGardenInView
        && !PoEHelper.IsLock(PoEType)
        && FreeOffers.AnyInStock(Game.Player);

    protected override void UpdateShow(bool show) => _isCrateHintShown.Value = show;

    /// <summary>
    /// The three values only serve as a signal and are dropped, because ShowHint reads the current
    /// state itself.
    /// </summary>
    private void Follow(StoreOfferStatus status) =>
        Own(Observable.CombineLatest(status.Stock, status.AdAvailable, status.IsActive, (_, _, _) => Unit.Default)
            .Subscribe(_ => UpdateHint(animate: false)));
}
