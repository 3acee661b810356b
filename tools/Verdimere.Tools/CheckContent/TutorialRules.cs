/*
 * Follows the references that triggers, dialogues and the tutorial's steps make to other sheets,
 * texts and pictures, and reports those that lead nowhere. Check first covers the texts and
 * portraits named in code, then each trigger and each dialogue line, and then runs three checks
 * across rows: building repairs, the main tutorial's steps and the first three orders. The methods
 * share no state, so each can be read and changed alone; the step numbers in the fields above
 * Check must match those in the trigger sheet.
 */
using Verdimere.Board;
using Verdimere.Garden;
using Verdimere.Market;
using Verdimere.Progress;
using Verdimere.Recipes;
using Verdimere.Tutorial;

namespace Verdimere.Tools;

/// <summary>What the main tutorial, the triggers and the dialogues need of the other sheets, the texts and the pictures.</summary>
public sealed class TutorialRules : IContentRules
{
    /// <summary>
    /// The upper bound for CheckMainSteps: funnel steps above it are not held to the main
    /// tutorial's rules.
    /// </summary>
    private const int LastMainStep = 1920;

    /// <summary>
    /// Each number stands for a text key, 100 for "tutorial_100", so a step that gains or loses its
    /// text must be changed here too.
    /// </summary>
    private static readonly int[] StepsWithText =
        [100, 200, 210, 300, 400, 500, 600, 700, 800, 805, 810, 1100, 1110, 1710, 1810, 1825, 1900, 1910, MainTutorialSteps.Recovery];

    /// <summary>These can end as they start, and the next step's modifier would then be undone by theirs.</summary>
    private static readonly int[] StepsWithoutModifier = [1710, 1715, 1720];

    public void Check(ContentCheck content)
    {
        var triggers = content.Sheet<TriggersConfig>();
        Array.ForEach(StepsWithText, step => content.RequireText(triggers, $"step {step}", $"tutorial_{step}"));
        // The value none stands for no portrait, so no picture is asked for it.
        foreach (var portrait in Enum.GetValues<TutorialPortraitAsset>().Where(portrait => portrait != TutorialPortraitAsset.none))
        {
            content.RequirePicture(triggers, "the guide's popup", $"PortraitImages/{portrait}");
        }

        triggers.Triggers.ForEach(row => CheckTrigger(content, row));
        content.Sheet<DialoguesConfig>().Dialogues.ForEach(line => CheckLine(content, line));
        CheckRepairs(content, triggers);
        CheckMainSteps(content, triggers);
        CheckFirstOrders(content);
    }

    private static void CheckTrigger(ContentCheck content, TriggerConfig row)
    {
        var parameter = row.Parameter;
        // Each arm tests the parameter in the form its kind needs: a whole number, a progression
        // that parses, or the id of a row. A delivered order may come from either of two sheets,
        // while market_s_order accepts special orders only. Kinds without an arm pass untested, so
        // a new kind with a parameter needs its own arm to be checked.
        var canFire = row.Kind switch
        {
            TriggerType.funnel_step or TriggerType.level_up => int.TryParse(parameter, out _),
            TriggerType.xp or TriggerType.session_xp or TriggerType.deliver_order_xp or TriggerType.deco_xp
                or TriggerType.insufficient_mats =>
                ProgressionSerializer.TryParse(parameter, new Progression()),
            TriggerType.market_s_order => content.Sheet<SpecialOrdersConfig>().SpecialOrders.FindByTypeId(parameter) is not null,
            TriggerType.deliver_s_order => content.Sheet<SpecialOrdersConfig>().SpecialOrders.FindByTypeId(parameter) is not null
                || content.Sheet<OrdersFunnelConfig>().Orders.Exists(order => order.TypeId == parameter),
            TriggerType.harvest_plant or TriggerType.plant_plant =>
                content.Sheet<PlantsConfig>().Plants.FindByTypeId(parameter) is not null,
            TriggerType.restore_board => content.Sheet<BoardsConfig>().Boards.FindByTypeId(parameter) is not null,
            TriggerType.restore_deco => content.Sheet<DecorationsConfig>().Decorations.FindByTypeId(parameter) is not null,
            _ => true,
        };
        content.Require(canFire, row, nameof(row.Parameter), $"\"{parameter}\" can never fire a row of kind {row.Kind}");
    }

    private static void CheckLine(ContentCheck content, DialogueConfig line)
    {
        // The speaker must equal one of the two characters in the picture, by exact text.
        content.Require(line.Speaker == line.CharL || line.Speaker == line.CharR, line, nameof(line.Speaker), "stands on neither side");
        content.RequireText(line, nameof(line.Speaker), $"character_name_{line.Speaker}");
        // Both sides go through the same test, each with its own column for the report. A side
        // without a character is skipped, so a line may show one person alone.
        foreach (var (field, character, mood) in
            new[] { (nameof(line.MoodL), line.CharL, line.MoodL), (nameof(line.MoodR), line.CharR, line.MoodR) })
        {
            if (!string.IsNullOrEmpty(character))
            {
                content.RequirePicture(line, field, $"Characters/{character}/{mood}");
            }
        }
    }

    private static void CheckRepairs(ContentCheck content, TriggersConfig triggers)
    {
        foreach (var board in content.Sheet<BoardsConfig>().Boards)
        {
            // Find returns the first trigger for the board, and only that one is judged: a second
            // with a dialogue does not help if the first has none. With no trigger at all the id
            // is null and fails in the same way.
            var row = triggers.Triggers.Find(row => row.Kind == TriggerType.restore_board && row.Parameter == board.BoardId);
            content.Require(!string.IsNullOrEmpty(row?.DialogueId), board, nameof(board.BoardId),
                "no trigger with a dialogue repairs its building");
        }
    }

    private static void CheckMainSteps(ContentCheck content, TriggersConfig triggers)
    {
        // A parameter that is no number becomes step 0, so the row stays in the list and is still
        // held to the rules below; CheckTrigger reports the parameter itself.
        var rows = triggers.Triggers.Where(row => row.Kind == TriggerType.funnel_step)
            .Select(row => (Row: row, Step: int.TryParse(row.Parameter, out var step) ? step : 0))
            .Where(entry => entry.Step <= LastMainStep)
            .ToList();
        var hasWelcome = rows.Exists(entry => entry.Step == MainTutorialSteps.First && !string.IsNullOrEmpty(entry.Row.DialogueId));
        content.Require(hasWelcome, triggers, nameof(TriggerConfig.DialogueId),
            "the first step needs a dialogue, or it runs behind the film");
        foreach (var (row, step) in rows)
        {
            var modifiesTooLate = StepsWithoutModifier.Contains(step) && !string.IsNullOrEmpty(row.DataModifier);
            content.Require(!modifiesTooLate, row, nameof(row.DataModifier), "this step can end before its modifier applies");
            // 0 and below mean that the row starts no one-shot tutorial.
            content.Require(row.Tutorial <= 0, row, nameof(row.Tutorial), "a one-shot tutorial would end the main one");
        }

        // Sorted by step, because the sheet's order need not follow the steps. The last modifier
        // that is set is the one that counts: if step 1900 names one and 1920 none, it is that of
        // 1900.
        var lastId = rows.OrderBy(entry => entry.Step).Select(entry => entry.Row.DataModifier)
            .LastOrDefault(id => !string.IsNullOrEmpty(id));
        if (content.Sheet<DataModifiersConfig>().DataModifiers.FindByTypeId(lastId) is { } last)
        {
            // The three lists must be there and be empty; a null list does not match the pattern
            // and is reported.
            var unlocksAll = last is { LockPoE: [], LockSpawners: [], HidePlantsPinBtn: [] };
            content.Require(unlocksAll, last, nameof(last.LockPoE), "the main tutorial's last modifier must unlock everything");
        }
    }

    private static void CheckFirstOrders(ContentCheck content)
    {
        var sheet = content.Sheet<OrdersFunnelConfig>();
        // The pattern names the first three rows in sheet order, so moving rows changes which
        // orders are tested. The method ends here if one of them or level 2 is missing, as
        // everything below reads them.
        if (sheet.Orders is not [var first, var second, var third, ..] || content.Sheet<ExperienceConfig>().Find(2) is not { } level)
        {
            content.Report(sheet, nameof(sheet.Orders), "the tutorial needs three orders and a second level");
            return;
        }

        // If level 2 needs 30 points, rewards of 20 and 10 pass. 30 and 10 fail because the first
        // order is already enough, and 10 and 10 fail because both together fall short.
        var levelsUpInTime = first.XPReward < level.ExpNeeded && first.XPReward + second.XPReward >= level.ExpNeeded;
        content.Require(levelsUpInTime, second, nameof(second.XPReward), "the second order, and not the first, must bring level 2");
        // Looks only at the first product of the third order; an order without products gives no
        // source and is reported.
        var source = content.Sheet<ResourcesConfig>().Resources.FindByTypeId(third.Resources.FirstOrDefault())?.Source;
        content.Require(source == "rosebush", third, nameof(third.Resources),
            "the tutorial has the player pin the rose bush for this order");
        // One nursery crate among the level's free crates is enough. The board id is compared with
        // the enum member's name, so renaming that member would change this rule.
        var hasCrate =
            level.FreeCrates.Any(id => content.Sheet<CratesConfig>().Crates.FindByTypeId(id)?.BoardId == nameof(PoEType.nursery));
        content.Require(hasCrate, level, nameof(level.FreeCrates), "the tutorial ends by opening a nursery crate from this level");
    }
}
