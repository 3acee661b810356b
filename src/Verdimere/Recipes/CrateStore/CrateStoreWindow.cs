/*
 * Builds the store once in the constructor: the shelves, then one button for each section in
 * WAREHOUSE_SECTION_ORDER, whose tap scrolls the shelves to its section. Each activation fills the
 * shelves and, while the window is open, listens for new offers, which fill them again, and for
 * CrateStoreCanExit, which shows or hides the close button. That button leads back to the garden.
 */
using Verdimere.Garden;
using Verdimere.Shop;

namespace Verdimere.Recipes;

/// <summary>The inside of the crate store: its shelves of offers, under a row of buttons that lead to each.</summary>
public sealed class CrateStoreWindow : WindowBase
{
    private const float ClosePunch = 0.5f;

    private readonly StoreContentView _shelves;
    private readonly CrateStoreSectionButtonView[] _sectionButtons;
    private readonly CloseButton _closeButton;

    public CrateStoreWindow()
    {
        Container.Add(Theme.Backdrop(Art.Get("UI/CrateStore/backdrop")));
        Container.Add(new Ribbon(Texts.Get("crate_store_title")).At(Anchor.Top, 0, -250));
        _shelves = Container.Add(new StoreContentView { Padding = 50 }.Stretched(50, 480, 50, 0));
        Container.Add(Art.Image("UI/Shop/shelf").At(Anchor.Top, 0, -492));
        var buttons = Container.Add(new Row(14).At(Anchor.Top, 0, -410));
        _sectionButtons =
            [.. Game.Constants.WAREHOUSE_SECTION_ORDER.Select(section => buttons.Add(new CrateStoreSectionButtonView(section)))];
        Array.ForEach(_sectionButtons, button => button.Clicked += () => _shelves.ScrollTo(button.Section));
        _closeButton = Container.Add(new CloseButton().At(Anchor.TopRight, -84, -240));
        _closeButton.Clicked += Leave;
    }

    protected override void OnActivated()
    {
        ListenWhileOpen<NewStoreOfferAvailable>(_ => _shelves.FillStore());
        ListenWhileOpen<CrateStoreCanExit>(message => _closeButton.Active = message.CanExit);
        _shelves.FillStore();
    }

    private void Leave()
    {
        Game.WindowsManager.Open<GardenWindow>();
        // The scale goes back to 1 first, so that a punch cut short by another tap leaves no odd
        // size for the next one to start from.
        _closeButton.SetScale(1);
        _closeButton.PunchScale(ClosePunch, 0.25f, vibrato: 0);
    }
}
