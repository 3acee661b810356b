/*
 * Damages a sound save in one way or several, runs the repair, and checks what was put right,
 * moved to the player's inventory, removed or paid for. The constructor clears the nursery's items
 * and the basket and notes the well, a spawner, with its proper cell. The tests then misplace
 * items through Lay or Save.Put and call Repair, mostly comparing the same records before and
 * after. Save, Player and Repair come from the base class.
 */
using Verdimere.Board;
using Verdimere.Recipes;

namespace Verdimere.Tests;

public sealed class BoardRepairTests : RepairTestBase
{
    private readonly BoardData _nursery;
    private readonly SpawnerData _well;
    private readonly GridPoint _wellCell;

    public BoardRepairTests()
    {
        // Emptying a board leaves its spawners, which is why the well can still be looked up
        // below.
        Save.Empty("nursery");
        Player.Inventory.InventoryProducts.Clear();
        _nursery = Save.Board("nursery");
        _well = _nursery.Spawners.FindByTypeId("water_board1")!;
        _wellCell = _well.Position;
    }

    /// <summary>
    /// Evaluated anew at each use, so it shows the inventory as it is after the repair, in the
    /// order in which products arrived.
    /// </summary>
    private IEnumerable<string> Basket => Player.Inventory.InventoryProducts.Select(product => product.TypeId);

    [Theory]
    [InlineData("water1")]
    [InlineData("nursery_crate")]
    public void AMisplacedSpawnerSwapsWithWhateverLiesOnItsCell(string squatter)
    {
        _well.Position = new GridPoint(0, 0);
        var item = Lay(squatter, _wellCell);

        Repair();

        Assert.Equal((_wellCell, new GridPoint(0, 0)), (_well.Position, item.Position));
    }

    [Theory]
    [InlineData("water1")]
    [InlineData("nursery_crate")]
    public void AMissingSpawnerComesBackAndWhatLayThereIsKept(string squatter)
    {
        _nursery.Spawners.Remove(_well);
        Lay(squatter, _wellCell);

        Repair();

        Assert.Equal("water_board1", BoardHelper.Field(_nursery).Single(item => item.Position == _wellCell).TypeId);
        // A product goes to the basket and a crate to the crate inventory. Joining the two lists
        // proves that the item landed in one of them and was not doubled.
        Assert.Equal([squatter], Basket.Concat(Player.CratesInventory.Select(crate => crate.TypeId)));
    }

    [Fact]
    public void EveryBoardGivesUpItsStraysBeforeAnyCellIsClearedForAMissingSpawner()
    {
        _nursery.Spawners.Remove(_well);
        Lay("water1", _wellCell);
        // The item is created on the nursery and then carried over to the sundry board, where its
        // kind does not belong.
        var stray = Save.Put("water2");
        _nursery.Resources.Remove(stray);
        Save.Board("sundry").Resources.Add(stray);

        Repair();

        // The order of arrival is the point: the stray of the other board comes before the item
        // that had to leave the well's cell. Repairing one board completely before the next could
        // turn this round.
        Assert.Equal(["water2", "water1"], Basket);
    }

    [Fact]
    public void ItemsAreFittedToTheSheets()
    {
        // The record is still on the nursery, but its new type is not one of that board's, so it
        // ends up in the basket.
        Save.Put("water1").TypeId = "soil1";
        var lastRank = Save.Put("water6", dusty: true);
        var lowerRank = Save.Put("water5", dusty: true);
        _nursery.Spawners.Add(new SpawnerData { TypeId = "retired", Position = new GridPoint(6, 6), Hidden = new(false) });
        _nursery.Restored.Value = false;

        Repair("Undusty item: water6");

        Assert.Equal(["soil1"], Basket);
        Assert.Equal([lastRank, lowerRank], _nursery.Resources);
        // Dust is taken off the last rank of the chain but stays on the rank below it.
        Assert.Equal((false, true), (lastRank.IsDusty.Value, lowerRank.IsDusty.Value));
        Assert.Null(_nursery.Spawners.FindByTypeId("retired"));
        Assert.Equal((true, false), (_nursery.Restored.Value, Save.Board("sundry").Restored.Value));
    }

    [Theory]
    [InlineData("water3", 2)]
    [InlineData("apple3", 0)]
    public void APinOnABoardThatThePlayerLacksClearsAllPins(string pinned, int pinsLeft)
    {
        Player.PinnedRecipe[0] = "rosebush";
        Player.PinnedRecipe[1] = pinned;

        Repair();

        // One pin without its board also takes the sound rosebush pin with it, so the count falls
        // to 0 and not to 1.
        Assert.Equal(pinsLeft, Player.PinnedRecipe.Count);
    }

    [Fact]
    public void CratesThatCannotBeOpenedAreRemovedAndPaidFor()
    {
        var coins = Player.SoftCurrency.Value;
        // This crate has an id without a row in the sheet, and the next one a blank type. These
        // two are removed and paid for, one from the inventory and one from the board.
        Save.AddCrate("nursery_crate").TypeId = "retired_crate";
        ((CrateData)Lay("nursery_crate", new GridPoint(0, 0))).Type = "";
        var seasonal = Save.AddCrate("seasonal_crate");
        seasonal.ResourceQueue.Resources.Add(new ResourceSpawnData("tulipplant_1", false));
        // A drop amount of -1 with an empty queue does not condemn a crate: its contents are
        // drawn, and the amount is set to their number.
        var undrawn = (CrateData)Lay("nursery_crate", new GridPoint(1, 0));
        undrawn.DropAmount = -1;

        Repair();

        Assert.Equal([seasonal, undrawn], Player.CratesInventory.Concat(_nursery.Crates));
        Assert.Equal(coins + 2 * Game.Constants.SC_PER_OUTDDATED_CRATE, Player.SoftCurrency.Value);
        Assert.NotEmpty(undrawn.ResourceQueue.Resources);
        Assert.Equal(undrawn.ResourceQueue.Resources.Count, undrawn.DropAmount);
    }

    [Fact]
    public void AGarbledCrateSkinOrPinIsPutRight()
    {
        var crate = Save.AddCrate(SaveBuilder.Sheet<CratesConfig>().Crates[0].UniqueId);
        var fountain = Player.Decorations.FindByTypeId("g1a1fountain")!;
        var before = (crate.Type, crate.BoardId, fountain.CurrentAssetId.Value);
        (crate.Type, crate.BoardId, fountain.CurrentAssetId.Value, Player.PinnedRecipe[0]) = ("wonden", "nubsery", "fountaim", "7");

        Repair();

        Assert.Equal(before, (crate.Type, crate.BoardId, fountain.CurrentAssetId.Value));
        // A pin that names no recipe is dropped, whereas the misspelt type, board and look above
        // get their former values back.
        Assert.Empty(Player.PinnedRecipe);
    }

    [Theory]
    [InlineData("market_well", "text", "")]
    [InlineData("g1a1fountain", "arch_roses", "fountain_tiered")]
    public void ADecorationThatWearsNoLookOfItsOwnGoesBackToASoundOne(string decoration, string worn, string sound)
    {
        var record = Player.Decorations.FindByTypeId(decoration)!;
        record.CurrentAssetId.Value = worn;

        Repair();

        // One that owns no look stays run down, as before its first restore.
        Assert.Equal(sound, record.CurrentAssetId.Value);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void AGarbledSkinTakesBackTheIdThatItsListLacksAndKeepsItsLock(int garbled)
    {
        var skins = Player.Decorations.FindByTypeId("g1a1fountain")!.AvailableSkins;
        // The list must be built here. A lazy query would be read after the repair and compare the
        // skins with themselves.
        var before = skins.Select(skin => (skin.TypeId, skin.Locked.Value)).ToList();
        skins[garbled].TypeId = "fountaim";

        Repair();

        // Else the shop would leave the skin out, and a decoration not yet restored would look for its picture.
        Assert.Equal(before, skins.Select(skin => (skin.TypeId, skin.Locked.Value)));
    }

    private BoardItemData Lay(string typeId, GridPoint cell)
    {
        // Crates are kept in a list of their own, so they are built from their sheet row and added
        // directly. For a crate the result is a CrateData, which callers may cast to.
        if (CrateHelper.FindCrate(typeId) is not { } crate)
        {
            return Save.Put(typeId, cell);
        }

        _nursery.Crates.Add(BoardHelper.CreateNewCrateData(crate, cell));
        return _nursery.Crates[^1];
    }
}
