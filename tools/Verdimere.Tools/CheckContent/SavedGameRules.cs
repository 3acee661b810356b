/*
 * Tests sheet rows and constants against values that the game's own classes hold, such as
 * TriggerRepairs, CrateHelper and DataModifierHelper, so a change on either side shows up here.
 * Check handles the tutorial step, the reset switch and the assembly version itself, then hands
 * the sheets to private methods, one for each subject. These pass nothing to one another and share
 * only the ContentCheck that takes their findings, so their order matters only for the order of
 * the reports.
 */
using Verdimere.Garden;
using Verdimere.Market;
using Verdimere.Online;
using Verdimere.Progress;
using Verdimere.Recipes;

namespace Verdimere.Tools;

/// <summary>What the content must keep to so that loading and repairing never takes anything from a player.</summary>
public sealed class SavedGameRules : IContentRules
{
    // Every finished player has this step saved; with a higher one they would all be reset.
    private const int TutorialEndStep = 1920;

    public void Check(ContentCheck content)
    {
        var settings = content.Sheet<SettingsConfig>();
        content.Require(
            content.Constants.RESET_PROGRESS_TUTORIAL_ID == TutorialEndStep,
            content.Constants,
            nameof(ConstantsConfig.RESET_PROGRESS_TUTORIAL_ID),
            $"must stay {TutorialEndStep}");
        content.Require(!settings.RESET_PLAYER_PROGRESS, settings, nameof(settings.RESET_PLAYER_PROGRESS), "would wipe every garden");
        content.Require(
            typeof(Game).Assembly.GetName().Version is { } version
                && new Version(version.ToString(3)) > TriggerRepairs.LastVersionWithoutSavedCharacters,
            "Directory.Build.props",
            "Version",
            $"must be above {TriggerRepairs.LastVersionWithoutSavedCharacters}");
        CheckLevels(content);
        CheckCrates(content);
        CheckScriptedOrders(content);
        CheckModifiers(content);
        CheckSkins(content);
    }

    // A save names a skin by its id alone; only the skin that shows nothing is shared.
    private static void CheckSkins(ContentCheck content)
    {
        HashSet<string> seen = [];
        foreach (var skin in content.Sheet<DecorationSkinsConfig>().DecorationSkins
            .Where(row => row.SkinId != DecorationSkinConfig.Nothing))
        {
            // Add returns false from the second use of an id on, so the report names the later row
            // and not the first. The set compares exactly, so ids that differ only in case count
            // as two.
            content.Require(seen.Add(skin.SkinId), skin, nameof(skin.SkinId), "an earlier row has the same key");
        }
    }

    private static void CheckLevels(ContentCheck content)
    {
        var levels = content.Sheet<ExperienceConfig>().Experience;
        foreach (var (index, row) in levels.Index())
        {
            content.Require(row.LevelId == index + 1, row, nameof(row.LevelId), "levels must count up from 1 without a gap");
            // The first row is compared with 0 because it has no row before it to read. Equal
            // neighbours fail: 0, 50, 50 is reported at the third row.
            var rises = index == 0 ? row.ExpNeeded == 0 : row.ExpNeeded > levels[index - 1].ExpNeeded;
            content.Require(rises, row, nameof(row.ExpNeeded), "must start at 0 and rise");
        }
    }

    private static void CheckCrates(ContentCheck content)
    {
        foreach (var crate in content.Sheet<CratesConfig>().Crates)
        {
            content.Require(crate.Type.Length > 0, crate, nameof(crate.Type), "a crate without a type is removed at the next load");
            // Reads as "if the id has the seasonal prefix, then the drop table must be the
            // seasonal one". Ids without the prefix pass on the first half, whatever they drop.
            content.Require(
                !crate.UniqueId.StartsWith(LiveOpsHelper.SEASONAL_RESOURCE_PREFIX, StringComparison.Ordinal)
                    || crate.DropTable == CrateHelper.SeasonalDropTable,
                crate,
                nameof(crate.UniqueId),
                "only a crate that drops the season's seeds may be named so");
        }

        var popups = content.Sheet<UpdatePopupConfig>();
        content.Require(
            popups.UpdatePopup.FindByTypeId(CrateRepairs.SeasonalCompensation) is not null,
            popups,
            nameof(popups.UpdatePopup),
            $"needs the row {CrateRepairs.SeasonalCompensation}");
    }

    private static void CheckScriptedOrders(ContentCheck content)
    {
        var sold = content.Sheet<OrdersConfig>().Orders.Select(row => row.ResourceId).ToList();
        foreach (var order in content.Sheet<OrdersFunnelConfig>().Orders.Where(order => !order.IsSpecial))
        {
            // Except also drops repeats, so a product that an order lists twice is reported once.
            // Special orders never get here, as the loop filters them out.
            foreach (var product in order.Resources.Except(sold))
            {
                content.Report(order, nameof(order.Resources),
                    $"\"{product}\" is no row of OrdersConfig, so a load would remove the order");
            }
        }
    }

    private static void CheckModifiers(ContentCheck content)
    {
        // The empty string stands for "no character". The checks below turn null into it, so a row
        // may leave either character out.
        var characters = DataModifierHelper.GardenCharacters.Select(character => character.ToString()).Append("").ToList();
        foreach (var row in content.Sheet<DataModifiersConfig>().DataModifiers)
        {
            // Surplus texts are accepted and only a shortage is reported: three locks pass with
            // three or four texts and fail with two.
            content.Require(
                row.WrongWayFloaterKeyPoE.Length >= row.LockPoE.Count, row, nameof(row.WrongWayFloaterKeyPoE),
                    "needs a text for each lock");
            content.Require(characters.Contains(row.LockCharacter ?? ""), row, nameof(row.LockCharacter), "is no garden character");
            content.Require(characters.Contains(row.UnlockCharacter ?? ""), row, nameof(row.UnlockCharacter), "is no garden character");
        }

        foreach (var row in content.Sheet<DataReplacementsConfig>().DataReplacements)
        {
            content.Require(row.OldValue.Length > 0, row, nameof(row.OldValue), "is empty");
        }
    }
}
