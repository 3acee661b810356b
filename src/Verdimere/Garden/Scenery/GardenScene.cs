/*
 * Builds the whole garden in its constructor: sky, backdrop and landscape, then boards, market
 * square, decorations, plots and characters. Places are given as points seen on a page, which Spot
 * turns into positions on the ground. The order matters where one part is handed to another: the
 * plots exist before PlotModeHelper, the guide before TaxiEventHandler, and the hand view receives
 * the scene once Plots, PlotMode and Guide are set. After that the scene keeps no changing state
 * of its own and serves as the way to the camera, the plots, the plot mode and the guide.
 */
using Verdimere.Board;
using Verdimere.Market;
using Verdimere.Recipes;
using Verdimere.Tutorial;
using static Verdimere.Garden.GardenPage;

namespace Verdimere.Garden;

/// <summary>The garden itself, which lies under every window: what stands on which page, and the camera that looks at it.</summary>
public sealed class GardenScene : World
{
    /// <summary>How far above the middle of the screen the sky ends, behind the hills.</summary>
    private const float Horizon = 420;

    public GardenScene()
        : base(new DraggableCamera())
    {
        // The sky goes wherever the camera goes, and is gone with it.
        var sky = Camera.Stretched().Add(new Image(Art.Get("Garden/Backdrop/sky")) { Fit = ImageFit.Stretch }.Stretched(0, 0, 0, Horizon));
        // Raises the lower anchor to half the screen's height, so that the bottom margin of 420
        // counts from the middle of the screen, as Horizon means it, and not from the foot.
        sky.AnchorMin = Anchor.Left;

        Add(new CameraFocusBehaviour(Camera));
        foreach (var page in GardenMap.Pages)
        {
            Add(new GardenPageProviderView(page));
        }

        Add(new Backdrop());
        Add(new Landscape());
        AddBoards();
        AddMarketSquare();
        AddDecorations();
        Add(new CrateInGarden());
        Plots = Add(new GardenPlots(PlotViews()));
        PlotMode = Add(new PlotModeHelper(Plots));
        Guide = Add(GardenWalks.Guide());
        Add(new TaxiEventHandler(Guide));
        Add(new GardenCharacterProviderView(GardenCharacter.tobble, GardenWalks.Tobble()));
        Add(new IdleResourcePoolView());
        Add(new GardenHandView(this));
    }

    /// <summary>
    /// Hides the base property to give callers the draggable type; the cast relies on the
    /// constructor passing a DraggableCamera to the base.
    /// </summary>
    public new DraggableCamera Camera => (DraggableCamera)base.Camera;

    public GardenPlots Plots { get; }

    public PlotModeHelper PlotMode { get; }

    /// <summary>Pemma, who looks after the garden with the player.</summary>
    public PathFinder Guide { get; }

    /// <summary>
    /// The position in this list decides a plot's id, and the id ties the view to its saved
    /// PlotData and its PlotConfig. Adding or moving an entry in the middle would shift the ids
    /// after it and show players' plants in other beds, so new spots belong at the end.
    /// </summary>
    private static IEnumerable<PlotView> PlotViews()
    {
        Vector3[] spots =
        [
            Nursery.Spot(370, 1200), Nursery.Spot(710, 1200), Nursery.Spot(360, 1500),
            Nursery.Spot(720, 1500), Nursery.Spot(124, 1500), Nursery.Spot(956, 1500),
            Flowers.Spot(170, 1200), Flowers.Spot(910, 1200), Flowers.Spot(130, 1500),
            Flowers.Spot(370, 1500), Flowers.Spot(710, 1500), Flowers.Spot(950, 1500),
            Fruits.Spot(150, 1170), Fruits.Spot(380, 1170), Fruits.Spot(610, 1170),
            Fruits.Spot(125, 1490), Fruits.Spot(360, 1490), Fruits.Spot(595, 1490),
            Veggies.Spot(500, 1190), Veggies.Spot(725, 1190), Veggies.Spot(950, 1190),
            Veggies.Spot(485, 1480), Veggies.Spot(720, 1480), Veggies.Spot(955, 1480),
        ];
        // Ids start at 1: the nursery has 1 to 6, the flowers 7 to 12, the fruits 13 to 18 and the
        // veggies 19 to 24. The first fruit spot, at index 12, becomes plot 13. The sequence is
        // lazy, so each pass over it would create a new set of views.
        return spots.Select((spot, index) => new PlotView(index + 1) { Offset = spot });
    }

    private void AddBoards()
    {
        AddBoard(PoEType.nursery, Nursery.Spot(390, 815), signHeight: 300);
        AddBoard(PoEType.tool_shed, Nursery.Spot(860, 765), signHeight: 235);
        AddBoard(PoEType.sundry, Flowers.Spot(320, 775), signHeight: 235);
        AddBoard(PoEType.flowers, Flowers.Spot(730, 815), signHeight: 300);
        AddBoard(PoEType.fruits, Fruits.Spot(540, 815), signHeight: 262);
        AddBoard(PoEType.veggies, Veggies.Spot(630, 815), signHeight: 268);
    }

    /// <summary>
    /// The area and its board are separate nodes that must share one type and one position, which
    /// is why they are added together here.
    /// </summary>
    private void AddBoard(PoEType board, Vector3 position, float signHeight)
    {
        Add(new AreaView(board) { Offset = position });
        Add(new PoEBoardProviderView(board, signHeight) { Offset = position });
    }

    private void AddDecorations()
    {
        Add(new DecorationView("market_well", width: 260) { Offset = GardenPage.Market.Spot(340, 1210) });
        Add(new DecorationView("market_rubble") { Offset = GardenPage.Market.Spot(160, 1490) });
        Add(new DecorationView("g1a1fountain") { Offset = Nursery.Spot(134, 1190) });
        Add(new DecorationView("g1a1weeds") { Offset = Nursery.Spot(946, 1190) });
        Add(new DecorationView("flowers_arch", width: 250) { Offset = Flowers.Spot(540, 1200) });
        Add(new DecorationView("flowers_bench", width: 180) { Offset = Flowers.Spot(770, 1020) });
        Add(new DecorationView("fruits_beehive", width: 200) { Offset = Fruits.Spot(830, 1140) });
        Add(new DecorationView("fruits_birdhouse", width: 200) { Offset = Fruits.Spot(990, 1220) });
        Add(new DecorationView("veggies_scarecrow", width: 240) { Offset = Veggies.Spot(160, 1210) });
        Add(new DecorationView("veggies_brambles") { Offset = Veggies.Spot(140, 1500) });
    }

    private void AddMarketSquare()
    {
        // Market is written with its enum because the bare name would mean the namespace
        // Verdimere.Market, which is found before the static import. The negative x is intended:
        // it puts the empty area beyond the left edge of the page as seen.
        Add(new EmptyAreaView(isDirty: true) { Offset = GardenPage.Market.Spot(-420, 1100) });

        // Each of the three places gets its window opener as a child, which ties the opener to the
        // place it stands on.
        var market = Add(new PoEProviderView(PoEType.Market) { Offset = GardenPage.Market.Spot(310, 830), HintHeight = 420 });
        market.Add(new OpenMarketWindow());

        var crates = Add(new PoEProviderView(PoEType.Crates) { Offset = GardenPage.Market.Spot(830, 810), HintHeight = 380 });
        crates.Add(new OpenCrateTimersWindow());

        var truck = Add(new PoEProviderView(PoEType.Truck) { Offset = GardenPage.Market.Spot(770, 1490), HintHeight = 270 });
        truck.Add(new OpenTruckWindow());
        Add(new ShipmentTruckAnimationController());
    }
}
