using Verdimere.Board;
using Verdimere.Garden;
using Verdimere.Recipes;

namespace Verdimere.Tools;

/// <summary>Breaks wanted products down into the errands that can be run now. What is asked for first gets the stock first.</summary>
internal sealed class Plan(GameDriver game, Hands hands, Almanac almanac)
{
    /// <summary>A plant that ripens faster than this is worth waiting for; of a slower one only the next harvest is counted on.</summary>
    private const int QuickSeconds = 300;

    private readonly Dictionary<string, BoardChores> _boards = [];
    private readonly Dictionary<Chain, int> _unitsComing = [];
    private readonly HashSet<Chain> _restocked = [];

    /// <summary>The most urgent first.</summary>
    public List<Errand> Errands { get; } = [];

    /// <summary>What was asked for and cannot be had in any way.</summary>
    public HashSet<string> Impossible { get; } = [];

    public Stock Stock { get; } = new();

    public GardenChores Garden { get; } = new(game, hands);

    public int FreePlots { get; private set; } = Game.Player.Plots.Count(plot => !plot.Locked.Value && plot.Plant.Value is null);

    public static IEnumerable<PlotData> PlotsOf(PlantConfig plant) =>
        Game.Player.Plots.Where(plot => plot.Plant.Value?.TypeId == plant.UniqueId);

    /// <summary>Sets the products aside, and plans for those that are lacking. True if none is.</summary>
    public bool Gather(IEnumerable<ProductData> products) =>
        Gather(products.SelectMany(product => Enumerable.Repeat(product.TypeId, product.Amount.Value)));

    /// <summary>Plans one more of the product, whatever is in stock.</summary>
    public void Produce(string productId)
    {
        if (almanac.ChainOf(productId) is not { } chain)
        {
            FollowRecipe(productId);
        }
        else if (chain.Ranks.IndexOf(productId) is > 0 and var rank)
        {
            var lower = chain.Ranks[rank - 1];
            Merge(lower, hasTarget: Stock.TryTakeDusty(lower) || Gather(lower));
        }
        else if (!chain.HasSource)
        {
            Impossible.Add(productId);
        }
        else if (chain.Plant is { } plant)
        {
            Grow(chain, plant);
        }
        else if (_restocked.Add(chain))
        {
            Restock(chain, chain.Board!);
        }
    }

    /// <summary>Plans the merge that frees a dusty item, unless one is planned.</summary>
    public void Undust(string typeId)
    {
        if (Stock.TryTakeDusty(typeId))
        {
            Merge(typeId, hasTarget: true);
        }
    }

    public void Sow(PlantConfig plant)
    {
        if (FreePlots > 0)
        {
            FreePlots--;
            FollowRecipe(plant.UniqueId);
        }
    }

    /// <summary>Plans to open the crates that lie on a board or are held for it. False if there are none.</summary>
    public bool OpenCrates(BoardData board, Func<CrateData, bool> isWanted)
    {
        if (board.Crates.FirstOrDefault(isWanted) is { } crate)
        {
            Errands.Add(On(board).Draw(crate));
        }
        else if (Game.Player.CratesInventory.Any(held => held.BoardId == board.TypeId))
        {
            Errands.Add(board.Crates.Count > 0 ? On(board).Draw(board.Crates[0]) : On(board).PutDownCrate());
        }
        else
        {
            return false;
        }

        return true;
    }

    private BoardChores On(BoardData board) =>
        _boards.GetValueOrDefault(board.TypeId) ?? (_boards[board.TypeId] = new BoardChores(game, hands, board, Stock));

    // Counted, because every product has to be planned for, not only up to the first that is lacking.
    private bool Gather(IEnumerable<string> productIds) => productIds.Count(productId => !Gather(productId)) is 0;

    private bool Gather(string productId)
    {
        if (Stock.TryTake(productId))
        {
            return true;
        }

        Produce(productId);
        return false;
    }

    private void Merge(string typeId, bool hasTarget)
    {
        if (almanac.ChainOf(typeId)!.Board is not { } board)
        {
            Impossible.Add(typeId);
        }
        else if (Gather(typeId) && hasTarget)
        {
            Errands.Add(On(board).Merge(typeId));
        }
    }

    private void FollowRecipe(string recipeId)
    {
        if (!RecipeHelper.IsRecipeUnlocked(Game.Player.HistoricalData, recipeId))
        {
            Impossible.Add(recipeId);
        }
        else if (Gather(RecipeHelper.GetRecipeInfo(recipeId)!.Ingredients))
        {
            Errands.Add(Garden.Make(recipeId));
        }
    }

    private void Grow(Chain chain, PlantConfig plant)
    {
        if (!_unitsComing.TryGetValue(chain, out var units))
        {
            units = PlotsOf(plant).Sum(plot => UnitsToCountOn(plant, plot.Plant.Value!.Harvest.Value));
            Errands.AddRange(PlotsOf(plant).Where(plot => plot.Plant.Value!.HarvestReady.Value).Select(Garden.Harvest));
        }

        if (units == 0)
        {
            Sow(plant);
            units = UnitsToCountOn(plant, harvested: 0);
        }

        _unitsComing[chain] = units - 1;
    }

    private static int UnitsToCountOn(PlantConfig plant, int harvested) =>
        plant.HarvestProducts[0] * Math.Min(plant.Harvests - harvested, plant.HarvestInterval <= QuickSeconds ? plant.Harvests : 1);

    private void Restock(Chain chain, BoardData board)
    {
        if (chain.Spawner is { AvailableResources.Value: > 0 } spawner)
        {
            Errands.Add(On(board).Draw(spawner));
        }
        else if (chain.Offer is { } offer
            && !OpenCrates(board, crate => chain.Crates.Contains(crate.TypeId))
            && Game.Player.SoftCurrency.Value >= offer.SoftCurrencyPrice)
        {
            Errands.Add(On(board).Buy(offer));
        }
    }
}
