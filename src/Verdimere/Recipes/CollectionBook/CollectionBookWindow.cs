namespace Verdimere.Recipes;

/// <summary>The album of all plants, with a further tab for the chains of each board.</summary>
public sealed class CollectionBookWindow : AnimatedWindow<DummyParam>
{
    private const float TabBarHeight = 196;

    private readonly Row _tabButtons;
    private readonly BookSpread _book;
    private readonly TabPanel _tabPanel;

    public CollectionBookWindow()
    {
        // The tab bar stays in reach: while the book is open, it holds a close button.
        Blocker.Stretched(0, 0, 0, TabBarHeight);

        // The garden's basket and play button would lie on the page otherwise.
        Container.SortOrder = (int)RenderOrder.Garden + 1;
        var cover = Sheet.Add(new Node("Book").At(0, -34));
        _tabButtons = cover.Add(new Row(-6).Docked(Anchor.TopLeft, 44, 112));
        _book = cover.Add(new BookSpread("UI/CollectionBook/book", "collection_book_title"));
        cover.Size = _book.Size;

        var plantsTab = CreateTab(
            new CollectionBookPlantsView(),
            Art.Get("UI/CollectionBook/tab_plants"),
            Art.Get("UI/CollectionBook/icon_plants"));
        _tabPanel = new TabPanel([plantsTab, .. Game.Boards.Boards.Select(board => CreateBoardTab(board.TypeId))]);
        Own(Game.Boards.Boards.ObserveAdd().Subscribe(added => _tabPanel.Add(CreateBoardTab(added.Value.TypeId))));
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        _tabPanel.Reset();
    }

    private (Button, TabPage) CreateBoardTab(string boardId) => CreateTab(
        new CollectionBookChainsView(boardId),
        Game.ResourceManager.GetBoardCollectionBookTab(boardId),
        Game.ResourceManager.GetBoardIcon(boardId));

    private (Button, TabPage) CreateTab(CollectionBookPage page, Sprite? tab, Sprite? icon)
    {
        var button = _tabButtons.Add(new ThemeButton($"Tab_{page.Name}") { DisabledGrey = 0 }
            .Sized(132, 150));
        var face = button.Add(new Image(tab));
        face.Add(new Image(icon).Sized(92).At(0, 16));
        page.OpenChanged += isOpen => face.Y = isOpen ? 14 : -6;
        return (button, _book.Page.Add(page));
    }
}
