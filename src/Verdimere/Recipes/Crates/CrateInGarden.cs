/*
 * Keeps the piles of crates in the garden in step with the inventory. Once loading is complete, it
 * draws them at once and again at each change of the count, by destroying the shown models and
 * stacking new ones. Each model stands under its building's CratesRoot, while _shown remembers it
 * for the next clearing.
 */
using Verdimere.Board;
using Verdimere.Garden;

namespace Verdimere.Recipes;

/// <summary>Stacks the crates that wait in the inventory beside the buildings of their boards; a tap on one opens that board.</summary>
public sealed class CrateInGarden : Node
{
    private const int TallestStack = 3;
    private const float CrateSide = 128;
    private const float StackStep = 0.56f;
    private const float Scatter = 0.1f;
    private const float MostTurn = 30;

    private readonly List<Node> _shown = [];

    protected override void OnCreate() => this.Listen<LoadingComplete>(_ =>
        Own(Game.Player.CratesInventory.ObserveCountChanged(notifyCurrentCount: true).Subscribe(_ => UpdateCrates())));

    private void UpdateCrates()
    {
        _shown.ForEach(crate => crate.Destroy());
        _shown.Clear();
        // New crates join the end of the inventory, so the walk runs from the newest back: of five
        // crates for one board, the three newest are stacked, the very newest at the bottom.
        foreach (var crate in Game.Player.CratesInventory.Reverse().TakeWhile(crate => CrateEffects.HasModel(crate.Type)))
        {
            if (!Game.PoEProvider.TryGet(PoEHelper.GetPoEFromBoard(crate.BoardId), out var site)
                || site is not PoEBoardProviderView building)
            {
                Log.Error("This PoE is not a board PoE!");
            }
            else if (building.CratesRoot.Children.Count < TallestStack)
            {
                _shown.Add(Stack(crate, building));
            }
        }
    }

    private static OpenBoard Stack(CrateData crate, PoEBoardProviderView building)
    {
        // The crates already standing set the height: 0, 0.56 and 1.12 metres for the first,
        // second and third.
        var height = building.CratesRoot.Children.Count * StackStep * World.UnitsPerMetre;
        var isSeasonal = CrateHelper.FindCrate(crate.TypeId)?.CrateContext == CrateContext.Season;
        // A season crate is pictured by its own kind, any other by its board.
        var picture = Game.ResourceManager.GetCrateMesh(isSeasonal ? crate.TypeId : crate.BoardId);
        var model = new OpenBoard(building.Type).Named(crate.TypeId).Sized(CrateSide);
        model.At(Game.Random.Between(-Scatter, Scatter) * World.UnitsPerMetre, height);
        CrateEffects.TurnAtRandom(model, MostTurn);
        model.Add(new GardenCrateView().Stretched()).Add(new Image(picture).Stretched());
        return building.CratesRoot.Add(model);
    }
}
