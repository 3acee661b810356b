/*
 * Tests the building blocks of the game's lists: a grid that centres its last line, tabs that show
 * one page at a time, and catalogues divided into sections. Grid and tabs need no running game,
 * while the catalogues are added to one so that scrolling can play out over time. The private
 * classes at the end supply pages that record their calls and sections with simple contents.
 */
using Verdimere.Recipes;

namespace Verdimere.Tests;

public sealed class ListTests
{
    public enum Shelf
    {
        Music,
        Sound,
        Credits,
    }

    [Theory]
    [InlineData(false, 0, 1, "-100,50 0,50 100,50 0,-50")]
    [InlineData(false, 1, 0, "100,-50 0,-50 -100,-50 0,50")]
    [InlineData(true, 0, 1, "-50,100 -50,0 -50,-100 50,0")]
    public void A_grid_centres_its_last_line(bool vertical, float cornerX, float cornerY, string places)
    {
        // A side of 350 holds three cells of 100, so four cells make a full line and a last line
        // of one. From the top left that gives x of -100, 0 and 100 at y 50, then the single cell
        // centred at 0,-50.
        var grid = new CenteredGridLayoutGroup(new Vector2(100)) { IsVertical = vertical, StartCorner = new(cornerX, cornerY) }.Sized(350);
        var cells = Enumerable.Range(0, 4).Select(_ => grid.Add(new Node())).ToList();

        grid.LayOut();

        Assert.Equal(places, string.Join(' ', cells.Select(cell => $"{cell.LocalPosition.X},{cell.LocalPosition.Y}")));
    }

    [Fact]
    public void A_tab_opens_its_page_alone_until_the_panel_is_reset()
    {
        using var stage = StageDriver.Empty();
        var tabs = Enumerable.Range(0, 3)
            .Select(i => (Button: stage.Scene.Add(new Button().Sized(90).At(i * 100, 0)), Page: new TabPage()))
            .ToList();
        var panel = new TabPanel(tabs, defaultPage: 1);

        stage.Click(tabs[2].Button);
        // The open tab's button is switched off while the others stay usable, so each pair is the
        // button's state and its page's.
        Assert.Equal([(true, false), (true, false), (false, true)], tabs.Select(tab => (tab.Button.Interactable, tab.Page.Active)));

        panel.Reset();
        Assert.Equal([false, true, false], tabs.Select(tab => tab.Page.Active));
    }

    [Fact]
    public void A_switch_of_tabs_reaches_the_two_pages_in_the_order_of_their_buttons()
    {
        using var stage = StageDriver.Empty();
        var heard = new List<string>();
        var tabs = Enumerable.Range(0, 3)
            .Select(i => (Button: stage.Scene.Add(new Button().Sized(90).At(i * 100, 0)), Page: (TabPage)new HeardPage(i, heard)))
            .ToList();
        _ = new TabPanel(tabs, defaultPage: 2);
        // Forgets the calls made while the panel set up its default page.
        heard.Clear();

        stage.Click(tabs[0].Button);

        // Pages are told in button order, not close before open: page 0 opens before page 2
        // closes. Code in these handlers cannot count on the old page having closed first.
        Assert.Equal(["open 0", "close 2"], heard);
    }

    [Fact]
    public void A_catalogue_reuses_its_views_and_scrolls_to_a_section_but_not_past_its_end()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        var catalogue = game.Scene.Add(
            new SectionContentView<Shelf, Shelves, Node>(() => new Node("Item").Sized(600)) { SortOrder = 500 }.Sized(900));
        catalogue.FillStore();
        var nodes = catalogue.Descendants().ToHashSet();
        catalogue.FillStore();
        // Comparing the sets of nodes shows that a second fill neither adds nor replaces any.
        Assert.Equal(nodes, catalogue.Descendants().ToHashSet());

        catalogue.ScrollTo(Shelf.Sound);
        // The list takes no input while it scrolls by itself, and is reachable again once it has
        // arrived.
        Assert.False(game.CanReach(catalogue.Scroll));
        game.Wait(1.1f);
        Assert.Equal(Shelf.Sound, catalogue.SelectedSection.CurrentValue);
        // A section stops with its top 100 units below the top of the view.
        Assert.Equal(catalogue.CanvasBounds.Max.Y - 100, catalogue.Sections[Shelf.Sound].CanvasBounds.Max.Y, tolerance: 0.5f);

        catalogue.ScrollTo(Shelf.Music);
        // Jumping must also end the scroll just begun, or it would pull the list away again. The
        // last section is too short to reach its usual place, so the offset stops at its maximum.
        catalogue.ScrollTo(Shelf.Credits, skipAnimation: true);
        game.Wait(0.2f);
        Assert.Equal(catalogue.Scroll.MaxOffset, catalogue.Scroll.Offset);
        Assert.True(game.CanReach(catalogue.Scroll));

        // The first section asks for room above the list's top, which its elastic edge gives back.
        catalogue.ScrollTo(Shelf.Music);
        game.Wait(1.5f);
        Assert.Equal(0, catalogue.Scroll.Offset);
        Assert.Equal(Shelf.Music, catalogue.SelectedSection.CurrentValue);
    }

    [Fact]
    public void The_herbarium_puts_its_sections_in_the_sheet_order_when_asked_and_not_before()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        var catalogue = game.Scene.Add(new DiyContentView());
        // Copies the section names in their present order into a new array, so reversing the
        // sheet's own array later does not change the result.
        DiySection[] Shown() =>
            [.. catalogue.Scroll.Content.Children.OfType<SectionView<DiySection, HerbariumRecipeView>>().Select(view => view.SectionName)];
        catalogue.FillStore();
        var made = Shown();
        Assert.Equal(Game.Constants.DIY_CATEGORY_ORDER, made);
        // Reverses the game's own array in place, which is why the finally block must turn it back
        // even when a check fails.
        Array.Reverse(Game.Constants.DIY_CATEGORY_ORDER);
        try
        {
            catalogue.FillStore();
            // Filling again keeps the old order; only OrderSections reads the changed one.
            Assert.Equal(made, Shown());

            catalogue.OrderSections();
            Assert.Equal(made.Reverse(), Shown());
        }
        finally
        {
            Array.Reverse(Game.Constants.DIY_CATEGORY_ORDER);
        }
    }

    private sealed class HeardPage(int index, List<string> heard) : TabPage
    {
        public override void OnPageOpen() => heard.Add($"open {index}");

        public override void OnPageClose() => heard.Add($"close {index}");
    }

    private sealed class Shelves : ISectionContentProvider<Shelf, Node>
    {
        public IReadOnlyCollection<Shelf> GetSections() => Enum.GetValues<Shelf>();

        public SectionView<Shelf, Node> GetSectionView(Shelf section) => new ShelfView(Theme.Heading().Sized(600, 60));
    }

    private sealed class ShelfView(Label title) : SectionView<Shelf, Node>(title, title, new Column())
    {
        protected override string LocalizationPrefix => "settings_";

        /// <summary>
        /// Adds one item per fill and ignores both arguments; with items 600 high in a view of 900,
        /// three sections are enough to scroll.
        /// </summary>
        public override void UpdateContent(string? boardFilter, bool showHeaders) => AddItem();
    }
}
