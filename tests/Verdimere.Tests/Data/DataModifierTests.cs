/*
 * Applies rows of a small modifier sheet to the player by trigger id, and checks that locks follow
 * the latest row while times and goods accumulate. Locked gathers the locks from the places where
 * they are kept.
 */
using Verdimere.Board;
using Verdimere.Garden;
using Verdimere.Recipes;

namespace Verdimere.Tests;

public sealed class DataModifierTests : RepairTestBase
{
    [Fact]
    public void LocksAreSetOutrightWhileGiftsAddUp()
    {
        // The second row names no locks at all, and that is what lifts those set by the first.
        var sheet = GameJson.Read<DataModifiersConfig>("""
            {DataModifiers:[
              {TriggerId:'lock',PinPlant:'rosebush',SkipTime:60,HardCurrency:-3,LockPoE:['Market'],WrongWayFloaterKeyPoE:['later'],
               HidePlantsRecipes:true,HidePlantsPinBtn:['rosebush'],LockSpawners:['water_board1'],
               AddInventoryProducts:['water1','water1'],UnlockCharacter:'tobble'},
              {TriggerId:'free',PinPlant:'NULL',SkipTime:5,CleanInventoryProducts:['water1']}]}
            """)!;
        var (pins, arrivals) = (Heard<PinRecipeMsg>(), Heard<UnlockGardenCharacterMsg>());
        Player.HardCurrency.Set(0);

        DataModifierHelper.ModifyData(sheet, "lock");
        Assert.Equal(["Market later", "water_board1", "rosebush"], Locked());
        Assert.True(Player.HideLockedPlantRecipes.Value);

        DataModifierHelper.ModifyData(sheet, "free");
        // An id without a row must change nothing: the sums and the two pin messages below would
        // show it.
        DataModifierHelper.ModifyData(sheet, "unknown");
        Assert.Empty(Locked());
        Assert.False(Player.HideLockedPlantRecipes.Value);
        // The skipped times add up, 60 + 5 = 65, and the amount of -3 raises the purse from 0 to
        // 3.
        Assert.Equal((65, 3), (Player.TimeTravel.Value, Player.HardCurrency.Value));
        // Two were added, and one entry in the cleaning list takes away one, not the whole stock.
        Assert.Equal(1, InventoryHelper.GetInventoryAmount(Player.Inventory, "water1").Value);
        Assert.Equal(["rosebush", null], pins.Select(pin => pin.RecipeId));
        Assert.Equal(GardenCharacter.tobble, arrivals.Single().GardenCharacter);
    }

    private List<string> Locked() =>
    [
        .. Player.PoE.PoEs.Where(entry => entry.Lock.Value).Select(entry => $"{entry.Type} {entry.WrongWayFloaterKey}"),
        .. Save.Boards.Boards.SelectMany(board => board.Spawners).Where(spawner => spawner.Lock.Value).Select(spawner => spawner.TypeId),
        .. Player.HidePlantsPinBtn.Select(plant => plant.TypeId),
    ];
}
