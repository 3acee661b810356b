/*
 * Lays out everything in the garden that is there just to be looked at. Stretch lays one page's
 * width of ground with its fence and, through LineNearEdge, its flowering border; it works in
 * world units from the middle of the page. Place and Sow put props at points seen on a page,
 * through Spot, so their numbers can be read off a picture of that page. The constructor does all
 * the work and keeps no references; afterwards the windmill and the butterflies go on moving by
 * their own endless tweens.
 */
using static Verdimere.Garden.GardenPage;

namespace Verdimere.Garden;

/// <summary>The ground of the five pages, the fence behind them and everything that stands about on them only to be looked at.</summary>
public sealed class Landscape : Node
{
    /// <summary>
    /// The world Z of the ground's far edge; a larger Z lies nearer to the camera.
    /// </summary>
    private const float FarEdge = -6.2f;
    private const float GroundDepth = 14;
    private const int FencePiecesPerPage = 3;

    // One less than it is, so that the pieces overlap by a hair.
    private const float FencePictureWidth = 359;

    // The flowering border along the near edge, where the lawn would lie bare whenever the tab bar is away.
    private const float BorderY = 1930;
    private const float BorderPictureWidth = 359;

    public Landscape()
    {
        // Meadow continues the ground for one page's width beyond the market here, and beyond the
        // veggies at the last stretch, so the outer pages do not end in nothing at their sides.
        Stretch(GardenPage.Market.Middle - Camera.Right * GardenMap.PageSpacing, "meadow", "stone_wall");
        Stretch(GardenPage.Market.Middle, "market", "stone_wall");
        Stretch(Nursery.Middle, "nursery", "picket_fence");
        Stretch(Flowers.Middle, "flowers", "hedge");
        Stretch(Fruits.Middle, "fruits", "rail_fence");
        Stretch(Veggies.Middle, "veggies", "rail_fence");
        Stretch(Veggies.Middle + Camera.Right * GardenMap.PageSpacing, "meadow", "rail_fence");

        // X may lie outside the page, as with this oak at -60, which stands past the left edge. Y
        // has to stay below the horizon, or Spot throws. A smaller y is further away.
        Place(GardenPage.Market, ("oak", -60, 700), ("pine", 90, 590), ("oak", 590, 600));
        Place(GardenPage.Market, ("pine", 1010, 580), ("bush", 1040, 830), ("barrels", 590, 800));
        Place(GardenPage.Market, ("lamp", 70, 1010), ("barrow", 860, 1060), ("cat", 620, 1050), ("tulips", 1010, 1240));
        Place(GardenPage.Market, ("daisies", 50, 1190), ("bush", -70, 1330), ("rose_bush", 1130, 1400), ("tulips", 450, 1530));
        Place(GardenPage.Market, ("berry_bush", 1150, 1130), ("lamp", 1200, 1480), ("rocks", -120, 1520));

        Place(Nursery, ("apple_tree", 90, 660), ("oak", 690, 580), ("pine", 1000, 560), ("rose_bush", 60, 830), ("tulips", 690, 830));
        Place(Nursery, ("daisies", 440, 990), ("tulips", 640, 990), ("mushrooms", 40, 1290));
        Place(Nursery, ("daisies", 1040, 1290), ("lamp", 1110, 1000), ("bush", 1230, 1500));

        Place(Flowers, ("blossom_tree", 470, 620), ("blossom_tree", 1020, 600), ("rose_bush", 500, 810));
        Place(Flowers, ("lavender", 40, 830), ("tulips", 1050, 840));
        Place(Flowers, ("lavender", 410, 980), ("tulips", 320, 990), ("daisies", 340, 1270));
        Place(Flowers, ("daisies", 740, 1270), ("lavender", 540, 1480));
        Place(Flowers, ("lavender", 30, 1300), ("tulips", 1050, 1300), ("rose_bush", 1170, 1130), ("lamp", 1220, 1480));

        Place(Fruits, ("orange_tree", 190, 640), ("apple_tree", 130, 800), ("apple_tree", 860, 620));
        Place(Fruits, ("orange_tree", 950, 790), ("barrels", 250, 830));
        Place(Fruits, ("reeds", 1030, 1330), ("reeds", 720, 1350), ("duck", 900, 1440));
        Place(Fruits, ("rocks", 1040, 1530), ("berry_bush", 1150, 1080), ("mushrooms", 30, 1280));

        Place(Veggies, ("hay", 930, 800), ("hay", 1020, 830), ("sunflowers", 300, 800));
        Place(Veggies, ("hen", 850, 850), ("oak", 1040, 620), ("oak", 1200, 800));
        Place(Veggies, ("sunflowers", 40, 1010), ("hen", 420, 990), ("pumpkins", 700, 1000));
        Place(Veggies, ("sunflowers", 1130, 1200), ("pumpkins", 1200, 1480), ("bush", -170, 1500));

        Sow(GardenPage.Market, (950, 980), (60, 1330), (250, 1380), (1000, 1120));
        Sow(Nursery, (60, 970), (290, 985), (800, 975), (1010, 990), (240, 1290), (830, 1300), (430, 1320), (660, 1280));
        Sow(Flowers, (70, 980), (1000, 975), (230, 1290), (860, 1300), (540, 1370));
        Sow(Fruits, (110, 980), (420, 975), (700, 990), (980, 975), (260, 1270), (520, 1290), (790, 1250));
        Sow(Veggies, (190, 975), (560, 985), (900, 990), (60, 1300), (220, 1330));

        AddWindmill(Veggies.Spot(250, 690));
        AddButterfly(Nursery.Spot(700, 960), 2.3f);
        AddButterfly(Flowers.Spot(380, 1050), 1.9f);
        AddButterfly(Flowers.Spot(720, 990), 2.7f);
    }

    private void Stretch(Vector3 middle, string ground, string fence)
    {
        // The image is placed by its middle: -6.2 + 14 / 2 = 0.8, so the ground runs from Z -6.2
        // to 7.8.
        Add(new GroundImage(Art.Get($"Garden/Ground/{ground}")) { Offset = middle with { Z = FarEdge + GroundDepth / 2 } });
        const float Piece = GardenMap.PageSpacing / FencePiecesPerPage;
        for (var i = -1; i <= 1; i++)
        {
            // Pieces are 8 / 3, about 2.67 units wide, and stand at -2.67, 0 and 2.67 from the
            // middle, which covers the page from -4 to 4 and meets the next stretch. They stand
            // 0.3 in front of the far edge, so their feet are on the ground.
            var foot = (middle + Camera.Right * (i * Piece)) with { Z = FarEdge + 0.3f };
            Add(new Prop($"Scenery/{fence}", foot, Piece * World.UnitsPerMetre / FencePictureWidth));
        }

        LineNearEdge(middle);
    }

    private void LineNearEdge(Vector3 middle)
    {
        // Measures how wide one border picture is on the ground when it is seen at its own size at
        // this depth. The nursery can serve for all stretches, the meadows included, because each
        // page is seen from the same height and distance.
        var (left, right) = (Nursery.Spot(0, BorderY), Nursery.Spot(BorderPictureWidth, BorderY));
        var piece = Vector3.Distance(left, right);
        // Rounds up to fill the page and adds one, so the row reaches at least half a piece past
        // both sides. If a piece were 2.5 units, 8 / 2.5 = 3.2 would give 4 + 1 = 5 pieces, 12.5
        // units in all.
        var count = (int)MathF.Ceiling(GardenMap.PageSpacing / piece) + 1;
        for (var i = 0; i < count; i++)
        {
            // Centres the row on the page: five pieces stand at -2, -1, 0, 1 and 2 widths from the
            // middle, four at -1.5, -0.5, 0.5 and 1.5.
            var foot = (middle + Camera.Right * ((i - (count - 1) / 2f) * piece)) with { Z = left.Z };
            Add(new Prop("Scenery/border", foot, piece * World.UnitsPerMetre / BorderPictureWidth));
        }
    }

    private void Place(GardenPage page, params ReadOnlySpan<(string Picture, float X, float Y)> props)
    {
        foreach (var (picture, x, y) in props)
        {
            // These four small plants are drawn at three quarters of their picture's size; a new
            // picture gets full size unless it is named here.
            Add(new Prop($"Scenery/{picture}", page.Spot(x, y), picture is "daisies" or "tulips" or "lavender" or "mushrooms" ? 0.75f : 1));
        }
    }

    private void Sow(GardenPage page, params ReadOnlySpan<(float X, float Y)> tufts)
    {
        foreach (var (x, y) in tufts)
        {
            Add(new Prop("Scenery/grass", page.Spot(x, y), 0.6f));
        }
    }

    private void AddWindmill(Vector3 position)
    {
        var sails = Add(new Prop("Scenery/windmill", position))
            .Add(new Image(Art.Get("Garden/Scenery/windmill_sails")).At(Anchor.Top, 0, -120));
        // Linear easing keeps the speed even, so the start of the next turn does not show.
        sails.RotateTo(-360, 24).SetEase(Ease.Linear).SetLoops(Tween.Forever);
    }

    private void AddButterfly(Vector3 position, float pace)
    {
        var butterfly = Add(new Prop("Scenery/butterfly", position, 0.6f).At(-60, 90));
        // Narrows the inner picture and not the prop, so the beating of the wings stays apart from
        // the flight of the node around it.
        butterfly.Picture.ScaleTo(new Vector2(0.4f, 1), 0.16f).SetLoops(Tween.Forever, LoopType.Yoyo);
        // A larger pace means a slower flight. At 2.3, one crossing from -60 to 60 takes 4.6 and
        // one rise from 90 to 150 takes 1.61; as the two times do not match, the path weaves
        // instead of retracing one line.
        butterfly.MoveXTo(60, 2 * pace).SetEase(Ease.InOutSine).SetLoops(Tween.Forever, LoopType.Yoyo);
        butterfly.MoveYTo(150, 0.7f * pace).SetEase(Ease.InOutSine).SetLoops(Tween.Forever, LoopType.Yoyo);
    }
}
