using Verdimere.Garden;

namespace Verdimere.Recipes;

/// <summary>The inside of the crate store: its shelves of offers, under a row of buttons that lead to each.</summary>
public sealed class CrateStoreWindow : WindowBase
{
    private const float ClosePunch = 0.5f;

    private readonly CloseButton _closeButton;

    public CrateStoreWindow()
    {
        Container.Add(Theme.Backdrop(Art.Get("UI/CrateStore/backdrop")));
        Container.Add(new Ribbon(Texts.Get("crate_store_title")).At(Anchor.Top, 0, -250));
        Shelves = Container.Add(new Node("Shelves").Stretched(50, 500, 50, 230));
        var buttons = Container.Add(new Row(14).At(Anchor.Top, 0, -410));
        SectionButtons = [.. Game.Constants.WAREHOUSE_SECTION_ORDER
            .Select(section => buttons.Add(new CrateStoreSectionButtonView(section)))];
        _closeButton = Container.Add(new CloseButton().At(Anchor.TopRight, -84, -240));
        _closeButton.Clicked += Leave;
    }

    /// <summary>The wall that the offers are shown on.</summary>
    public Node Shelves { get; }

    public IReadOnlyList<CrateStoreSectionButtonView> SectionButtons { get; }

    protected override void OnActivated() => ListenWhileOpen<CrateStoreCanExit>(message => _closeButton.Active = message.CanExit);

    protected override void OnDeactivated() => _closeButton.Active = true;

    private void Leave()
    {
        Game.WindowsManager.Open<GardenWindow>();
        _closeButton.PunchScale(ClosePunch, 0.25f, vibrato: 0);
    }
}
