/*
 * Carries out one row of the data modifiers sheet when its trigger fires. ModifyData looks up the
 * row, does nothing if there is none, and otherwise works through the columns in order, changing
 * the player's values directly and sending messages for pins and characters. Time, gems and
 * products add up with every call, while locks and hidden things are made to match the row, so an
 * empty list there clears them.
 */
using Verdimere.Board;
using Verdimere.Garden;
using Verdimere.Recipes;

namespace Verdimere.Data;

/// <summary>Applies a row of the data modifiers sheet to the player and the boards.</summary>
public static class DataModifierHelper
{
    public static IReadOnlyList<GardenCharacter> GardenCharacters { get; } =
        [.. EnumExtension.GetValues<GardenCharacter>().Where(character => character != GardenCharacter.none)];

    public static void ModifyData(DataModifiersConfig sheet, string triggerId)
    {
        if (sheet.DataModifiers.FindByTypeId(triggerId) is not { } row)
        {
            return;
        }

        var player = Game.Player;
        if (!string.IsNullOrEmpty(row.PinPlant))
        {
            var recipe = row.PinPlant == DataModifierConfig.Unpin ? null : row.PinPlant;
            Game.Messenger.SendMessage(new PinRecipeMsg(recipe, PinSource.data_modifier));
        }

        player.TimeTravel.Value += row.SkipTime;
        player.HardCurrency.Add(row.HardCurrency, CurrencyActionSource.data_modified);
        // Or-ed in, so a row can allow the reminder but not take it back.
        player.Funnel.AllowPinReminder.Value |= row.AllowPinReminder;
        Array.ForEach(row.AddInventoryProducts, product => InventoryHelper.AddToInventory(player.Inventory, product, 1));
        Array.ForEach(row.CleanInventoryProducts, product => InventoryHelper.SubtractFromInventory(player.Inventory, product, 1));
        LockPointsOfEntry(row, player.PoE.PoEs);
        player.HideLockedPlantRecipes.Value = row.HidePlantsRecipes;
        HidePinButtons(row.HidePlantsPinBtn, player.HidePlantsPinBtn);
        foreach (var spawner in Game.Boards.Boards.SelectMany(board => board.Spawners))
        {
            spawner.Lock.Value = row.LockSpawners.Contains(spawner.TypeId);
        }

        if (!string.IsNullOrEmpty(row.LockCharacter))
        {
            Game.Messenger.SendMessage(new LockGardenCharacterMsg(Enum.Parse<GardenCharacter>(row.LockCharacter)));
        }

        if (!string.IsNullOrEmpty(row.UnlockCharacter))
        {
            Game.Messenger.SendMessage(new UnlockGardenCharacterMsg(Enum.Parse<GardenCharacter>(row.UnlockCharacter)));
        }
    }

    private static void LockPointsOfEntry(DataModifierConfig row, List<PoE> entries)
    {
        foreach (var entry in Enumerable.Reverse(entries))
        {
            var index = row.LockPoE.IndexOf(entry.Type);
            if (index >= 0)
            {
                // Keys pair with LockPoE by position: index 1 there takes key 1, or null if the
                // key list is shorter. The key is set before the lock, so that an observer of the
                // lock already finds it.
                entry.WrongWayFloaterKey = row.WrongWayFloaterKeyPoE.ElementAtOrDefault(index);
            }

            entry.Lock.Value = index >= 0;
        }
    }

    private static void HidePinButtons(string[] plants, ReactiveCollection<TypeIdentity> hidden)
    {
        hidden.RemoveWhere(entry => !plants.Contains(entry.TypeId));
        // The filter runs just before each add, so a plant listed twice is added once: hidden A, B
        // with plants B, C, C ends as B, C.
        foreach (var plant in plants.Where(plant => !hidden.Any(entry => entry.TypeId == plant)))
        {
            hidden.Add(new TypeIdentity(plant));
        }
    }
}
