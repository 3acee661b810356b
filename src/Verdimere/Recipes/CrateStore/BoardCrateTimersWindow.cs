/*
 * Wraps the store's shelves in a popup and fills them without headers for the board type that is
 * current, both on activation and whenever a new store offer is announced while it is open.
 */
using Verdimere.Shop;

namespace Verdimere.Recipes;

/// <summary>The store's offers for the open board, without leaving it.</summary>
public sealed class BoardCrateTimersWindow : WindowBase
{
    private readonly StoreContentView _shelves;

    public BoardCrateTimersWindow()
    {
        var popup = Container.Add(new Popup(Texts.Get("crate_timers_title"), 1040, 1400, Close));
        _shelves = popup.Panel.Add(new StoreContentView().Stretched(30, 110, 30, 44));
    }

    protected override void OnActivated()
    {
        Fill();
        ListenWhileOpen<NewStoreOfferAvailable>(_ => Fill());
    }

    private void Fill() => _shelves.FillStore(Game.Boards.CurrentBoardTypeId.Value, showHeaders: false);
}
