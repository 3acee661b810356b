using static Verdimere.Garden.CharacterAnimationType;
using static Verdimere.Garden.GardenPage;

namespace Verdimere.Garden;

/// <summary>The paths that the garden's characters keep to, and where they like to stop.</summary>
internal static class GardenWalks
{
    private const float Promenade = 890;

    /// <summary>Up the nursery's path, from the lane that leads to the market.</summary>
    public static PathFinder Guide() => new(
        new CharacterController(CharacterFigure.Pemma),
        [Nursery.Spot(540, 1530), Nursery.Spot(540, 1400), Nursery.Spot(540, 1250), Nursery.Spot(540, 1100)],
        [
            new PoIView(Nursery.Spot(540, 1480), WAVE),
            new PoIView(Nursery.Spot(536, 1360), CHECKPLANTS, WAVE),
            new PoIView(Nursery.Spot(544, 1230), PONDER),
            new PoIView(Nursery.Spot(540, 1000), EXCITED),
        ]);

    /// <summary>Along the promenade, between the market and the orchard.</summary>
    public static PathFinder Tobble() => new(
        new CharacterController(CharacterFigure.Tobble),
        [.. new[] { Nursery, Flowers, Fruits }.SelectMany(page => new[] { 90f, 360, 630, 900 }.Select(x => page.Spot(x, Promenade)))],
        [
            new PoIView(GardenPage.Market.Spot(900, Promenade), WAVE),
            new PoIView(Nursery.Spot(180, Promenade), WAVE, PONDER),
            new PoIView(Nursery.Spot(760, Promenade), CHECKPLANTS, EXCITED),
            new PoIView(Flowers.Spot(400, Promenade), CHECKPLANTS, SHOCKED),
            new PoIView(Fruits.Spot(300, Promenade), EXCITED, PONDER),
            new PoIView(Fruits.Spot(900, Promenade), WAVE),
        ]);
}
