/*
 * Adds triggers and characters that a player's history implies but the record lacks. The three
 * passes are independent and each has its own gate: the history itself, a new build, or the
 * version last played. They all look rows up in the trigger sheet and leave existing progress in
 * place, so running them again adds no duplicates.
 */
using Verdimere.Board;
using Verdimere.Tutorial;

namespace Verdimere.Data;

/// <summary>Catches players from older versions up on the triggers that were added after they had passed the moment.</summary>
public static class TriggerRepairs
{
    public const string StepBeforeAddedStep = "FunnelStep2160";
    public const string AddedStep = "FunnelStep2170";

    /// <summary>
    /// The bound is inclusive: 2.22.0 still counts as old and 2.22.1 does not. A two-part 2.22 also
    /// counts as old, because Version ranks a missing part below 0.
    /// </summary>
    public static Version LastVersionWithoutSavedCharacters { get; } = new(2, 22, 0);

    private static List<TriggerConfig> Triggers => Game.ConfigManager.Get<TriggersConfig>().Triggers;

    public static void ValidateTriggeredTutorials(PlayerData player)
    {
        var history = player.HistoricalData.Triggers;
        // Applies only to a player who has the earlier step but not the added one.
        if (!history.ContainsKey(StepBeforeAddedStep) || history.ContainsKey(AddedStep))
        {
            return;
        }

        var modifiers = Game.ConfigManager.Get<DataModifiersConfig>();
        if (modifiers.DataModifiers.FindByTypeId(Triggers.FindByTypeId(AddedStep)?.DataModifier) is { } modifier)
        {
            // Recorded before the data is modified, so a second call returns early even if
            // ModifyData throws. Without a modifier row neither happens.
            history[AddedStep] = AddedStep;
            DataModifierHelper.ModifyData(modifiers, modifier.TriggerId);
        }
    }

    public static void ValidateRestoreBoardTriggers(PlayerData player, BoardsData boards, LoadFacts facts)
    {
        if (!facts.IsNewBuildVersion)
        {
            return;
        }

        foreach (var board in boards.Boards.Where(board => board.Restored.Value))
        {
            if (Triggers.Find(row => row.Kind == TriggerType.restore_board && row.Parameter == board.TypeId) is { } trigger)
            {
                // Assigned through the indexer, which overwrites an existing key where Add would
                // throw.
                player.HistoricalData.Triggers[trigger.TriggerId] = trigger.TriggerId;
            }
        }
    }

    public static void ValidateGardenCharacter(PlayerData player, LoadFacts facts)
    {
        // A missing or unreadable version ends the pass as well, because TryParse returns false
        // for it.
        if (!Version.TryParse(facts.PreviousVersion, out var previous) || previous > LastVersionWithoutSavedCharacters)
        {
            return;
        }

        foreach (var modifier in Game.ConfigManager.Get<DataModifiersConfig>().DataModifiers)
        {
            // A character is added only if the trigger that leads to its modifier is in the
            // history; one already in the garden is not added twice.
            if (modifier.UnlockCharacter is { Length: > 0 } character
                && !player.GardenCharacters.Contains(character)
                && Triggers.Find(row => row.DataModifier == modifier.TriggerId) is { } trigger
                && player.HistoricalData.Triggers.ContainsKey(trigger.TriggerId))
            {
                player.GardenCharacters.Add(character);
            }
        }
    }
}
