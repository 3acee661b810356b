/*
 * Runs the repairs of a loaded game one after another on the shared player and boards. RunAll sets
 * the order and Run isolates each step, so an exception ends only the pass that threw it and the
 * next one starts on whatever that pass left behind. The order matters because later passes read
 * what earlier ones wrote, such as the level, the boards and the seasonal plant. A new pass
 * belongs after those whose results it reads.
 */
using System.Runtime.CompilerServices;

namespace Verdimere.Data;

/// <summary>Brings a loaded garden in line with this version's sheets. Each pass builds on those before it.</summary>
/// <remarks>A pass fetches its sheets before it changes anything, so a missing sheet skips the pass and removes nothing.</remarks>
public static class RepairPasses
{
    public static void RunAll(LoadFacts facts)
    {
        var (player, boards) = (Game.Player, Game.Boards);
        Run(() => LegacyRepairs.ValidatePlayerDataId(player, facts));
        Run(() => LegacyRepairs.ValidateDataSplit(player, boards));
        // The level is settled early, since the quest, recipe and order passes below compare it
        // with the sheets.
        Run(() => LegacyRepairs.ValidatePlayerLevel(player));
        Run(() => LegacyRepairs.ValidateMaxLevelXp(player));
        Run(() => LegacyRepairs.ValidatePoETypes(player));
        // Must precede ValidateBoards, which would otherwise move items of unknown type into the
        // basket.
        Run(() => UnknownIdRepairs.ValidateResourceTypes(boards));
        Run(() => BoardRepairs.ValidateBoards(player, boards));
        Run(() => BoardRepairs.ValidatePinnedRecipe(player, boards));
        Run(() => RecipeRepairs.ValidateCollectionBook(player));
        // Removes quests without a row first, so the reward pass after it meets only quests that
        // the sheet knows, unless this pass failed.
        Run(() => QuestRepairs.ValidateQuest(player));
        Run(() => QuestRepairs.ValidateQuestsData(player));
        Run(() => CrateRepairs.ValidateCrates(player, boards));
        Run(() => CrateRepairs.ValidateCratesQueues(player, boards));
        Run(() => CrateRepairs.DeleteBrokenSeasonalCratesFromTLO(player, boards));
        Run(() => LegacyRepairs.ValidateIdleResource(player));
        Run(() => LegacyRepairs.ValidateOrdersStructure(player));
        Run(() => BoardRepairs.PreventDustyLastLevelResources(boards));
        Run(() => RecipeRepairs.ValidateUnlockedRecipes(player));
        Run(() => OrderRepairs.ValidateOrdersContent(player));
        Run(() => DecorationRepairs.ValidateDecorations(player));
        Run(() => DecorationRepairs.ValidateDecorationSkins(player));
        Run(() => TriggerRepairs.ValidateTriggeredTutorials(player));
        Run(() => TriggerRepairs.ValidateRestoreBoardTriggers(player, boards, facts));
        Run(() => TriggerRepairs.ValidateGardenCharacter(player, facts));
        // Sets the plant that ValidateSeasonalRecipes unlocks two steps later; swapped, the recipe
        // of the old plant would be unlocked.
        Run(() => RecipeRepairs.ValidateSeasonalPlant(player));
        Run(() => OrderRepairs.ValidateSeasonalOrders(player));
        Run(() => RecipeRepairs.ValidateSeasonalRecipes(player));
        Run(() => UnknownIdRepairs.ValidateCrateKinds(player, boards));
        // Renames stray skins before ValidateShownSkins looks for an owned one to show, so that a
        // renamed skin can be chosen.
        Run(() => UnknownIdRepairs.ValidateSkinIds(player));
        Run(() => UnknownIdRepairs.ValidateShownSkins(player));
        Run(() => UnknownIdRepairs.ValidatePinnedIds(player));
        Run(() => LegacyRepairs.CancelIntroSceneForOldPlayers(player, facts));
    }

    /// <summary>Logs a failure and goes on: one bad record must not stop the game at every start.</summary>
    internal static void Run(Action pass, [CallerArgumentExpression(nameof(pass))] string name = "")
    {
        // Nothing is rolled back: changes made before the exception stay. The logged name is the
        // caller's argument text, lambda included.
        try
        {
            pass();
        }
        catch (Exception error)
        {
            Log.Error($"A repair of the saved game failed: {name}", error);
        }
    }
}
