using Verdimere.Board;
using Verdimere.Garden;
using Verdimere.Recipes;
using Verdimere.Tutorial;

namespace Verdimere.Driver;

/// <summary>A saved game in the making. The game's helpers work on it, and the common changes have shorthands here.</summary>
public sealed class SaveBuilder(DateTime now)
{
    public PlayerData Player { get; } = Game.Player;

    public BoardsData Boards { get; } = Game.Boards;

    /// <summary>The time at which the game will start.</summary>
    public DateTime Now { get; } = now;

    public static T Sheet<T>()
        where T : class => Game.ConfigManager.Get<T>();

    public BoardData Board(string boardId) => Boards.Find(boardId) ?? throw new ArgumentException($"{boardId} is not open at this level.");

    /// <summary>Sets the level, and gives the boards, recipes and story quests that it brings.</summary>
    public void SetLevel(int level, int xp = 0)
    {
        Player.Progression.Set(level, xp);
        foreach (var row in Sheet<BoardsConfig>().Boards.Where(row => row.UnlockLevel <= level && Boards.Find(row.BoardId) is null))
        {
            Boards.Boards.Add(BoardHelper.CreateBoardData(row));
        }

        RecipeRepairs.ValidateUnlockedRecipes(Player);
        this.CatchUpOnQuests();
    }

    public void SetPurse(int coins, int gems)
    {
        Player.SoftCurrency.Set(coins);
        Player.HardCurrency.Set(gems);
    }

    /// <summary>Takes away the weeds and all that lay under them but the spawners.</summary>
    public void Restore(string boardId)
    {
        var board = Board(boardId);
        board.Resources.RemoveWhere(item => item.Hidden.Value);
        foreach (var spawner in board.Spawners)
        {
            spawner.Hidden.Value = false;
        }

        board.Restored.Value = true;
        MarkFired(row => row.Kind == TriggerType.restore_board && row.Parameter == boardId);
    }

    /// <summary>Records triggers as fired and their dialogues as heard, without their other effects.</summary>
    public void MarkFired(Func<TriggerConfig, bool> which)
    {
        var history = Player.HistoricalData;
        foreach (var row in Sheet<TriggersConfig>().Triggers.Where(which))
        {
            if (history.Triggers.TryAdd(row.TriggerId, row.TriggerId) && !string.IsNullOrEmpty(row.DialogueId))
            {
                history.FinishedDialogue.Add(row.DialogueId);
            }
        }
    }

    /// <summary>Lets a trigger fire, and its dialogue play, once more.</summary>
    public void Rearm(string triggerId)
    {
        Player.HistoricalData.Triggers.Remove(triggerId);
        Player.HistoricalData.FinishedDialogue.RemoveWhere(id => id == Row(Sheet<TriggersConfig>().Triggers, triggerId).DialogueId);
    }

    /// <summary>Leaves a restored board with only its spawners.</summary>
    public void Empty(string boardId)
    {
        Restore(boardId);
        Board(boardId).Resources.Clear();
        Board(boardId).Crates.Clear();
    }

    /// <summary>Lays a resource on its own board: on the given cell in place of what is there, or else on the first free one.</summary>
    public BoardResourceData Put(string resourceId, GridPoint? cell = null, bool dusty = false)
    {
        var row = Row(Sheet<ResourcesConfig>().Resources, resourceId);
        var board = Board(Row(Sheet<ResourceChainsConfig>().ResourceChains, row.ChainId).BoardId);
        var item = BoardHelper.CreateNewResourceData(row, cell ?? FreeCell(board));
        item.IsDusty.Value = dusty;
        board.Resources.RemoveWhere(other => other.Position == item.Position);
        board.Resources.Add(item);
        return item;
    }

    /// <summary>Moves the things that lie in the open to free cells drawn at random, as a board looks after some play.</summary>
    public void Scatter(string boardId, Random random)
    {
        var board = Board(boardId);
        var items = board.Resources.Where(item => !item.Hidden.Value).ToList();
        var cells = board.FieldData.Cells
            .Where(cell => !cell.IsBlocked && (BoardHelper.FindItem(board, cell.Position) is null || items.Any(item => item.Position == cell.Position)))
            .Select(cell => cell.Position)
            .ToArray();
        random.Shuffle(cells);
        foreach (var (item, cell) in items.Zip(cells))
        {
            item.Position = cell;
        }
    }

    public void AddToBasket(string productId, int amount = 1) => InventoryHelper.AddToInventory(Player.Inventory, productId, amount);

    /// <summary>Adds a crate to those that wait to be put on their board.</summary>
    public CrateData AddCrate(string crateId)
    {
        var crate = BoardHelper.CreateNewCrateData(Row(Sheet<CratesConfig>().Crates, crateId));
        CrateHelper.GenerateNewResourceQueue(crate, Player.Progression.Level);
        Player.CratesInventory.Add(crate);
        return crate;
    }

    /// <summary>Gives every plot its record, and unlocks those on sale up to a level.</summary>
    public void BuyPlots(int upToLevel)
    {
        foreach (var row in Sheet<PlotsConfig>().Plots)
        {
            if (Player.Plots.FindById(row.PlotId) is not { } plot)
            {
                Player.Plots.Add(plot = new PlotData { Id = row.PlotId });
            }

            plot.Locked.Value = !row.IsFree && row.UnlockLevel > upToLevel;
        }
    }

    /// <summary>Plants on the first free plot. The plant is ripe, unless it is given a time to grow.</summary>
    public PlantData Plant(string plantId, TimeSpan? ripeIn = null)
    {
        var plant = PlantHelper.CreateNewPlantData(Row(Sheet<PlantsConfig>().Plants, plantId));
        if (ripeIn is { } wait)
        {
            plant.Harvest.Value = 1;
            plant.HarvestReady.Value = false;
            plant.Time = Now + wait;
        }

        Player.Plots.First(plot => !plot.Locked.Value && plot.Plant.Value is null).Plant.Value = plant;
        RecipeRepairs.ValidateCollectionBook(Player);
        Row(Player.CollectionBook.Plants, plantId).PlantedCount.Value++;
        return plant;
    }

    private static T Row<T>(IReadOnlyList<T> rows, string id)
        where T : class, ITypeIdentity => rows.FindByTypeId(id) ?? throw new ArgumentException($"There is no {typeof(T).Name} {id}.");

    private static GridPoint FreeCell(BoardData board) =>
        board.FieldData.Cells.First(cell => !cell.IsBlocked && BoardHelper.FindItem(board, cell.Position) is null).Position;
}
