/*
 * Runs the content check over the shipped sheets and texts, then over copies with one deliberate
 * slip, to show that the check both passes sound content and finds faults. Slips in sheets go
 * through SheetSlip, and those in translations through a hook that edits the French table as it is
 * read. The expected strings are parts of the reported problems, so the wording and the place
 * given in a report are tested too.
 */
using Verdimere.Tools;

namespace Verdimere.Tests;

public sealed class ContentTests
{
    [Fact]
    public void TheShippedContentIsSound()
    {
        var problems = ContentCheck.Run();
        // The problems are joined into the failure message, so that a failed run lists them all at
        // once.
        Assert.True(problems.Count == 0, string.Join(Environment.NewLine, problems));
    }

    /// <summary>
    /// A case gives the sheet, a passage in it, the slip to put in its place and a part of the
    /// report. The passages quote shipped content, so editing a sheet can call for a new passage
    /// here. Some slips are sound by themselves and clash with other rows: moving an end from
    /// 1773964799 to 1774051199 adds 86400 seconds, one day, and the offer outlasts its season.
    /// </summary>
    [Theory]
    [InlineData("ResourceChainsConfig", "\"BoardId\": \"nursery\"", "\"BoardId\": \"attic\"",
        "(water), BoardId: \"attic\" is no row of BoardsConfig")]
    [InlineData("BoardsConfig", "board_nursery", "nameless", "BoardsConfig.json, row 1 (nursery), NameKey: there is no text")]
    [InlineData("BoardsConfig", "\"tool_shed\"", "\"nursery\"", "row 2 (nursery), BoardId: an earlier row has the same key")]
    [InlineData("BoardsConfig", "HexColor", "HexColour", "row 1 (nursery), HexColour: is no field")]
    [InlineData("ConstantsConfig", "\"UNDUST_COST", "\"UNDUST", "ConstantsConfig.json, UNDUST_COST: is not given")]
    [InlineData("ConstantsConfig", "1920", "1930", "RESET_PROGRESS_TUTORIAL_ID: must stay")]
    [InlineData("PlotsConfig", "[", "", "PlotsConfig.json, the whole sheet")]
    [InlineData("DiysConfig", "hibiscus3", "apple3", "(romanticbouquet), ReqResources: \"apple3\" cannot be had at level 5")]
    [InlineData("SpecialOrdersConfig", "sunbloom1", "roses2", "Resources: \"roses2\" cannot be had at level 3")]
    [InlineData("ResourcesConfig", "\"chamomileplant\", \"NameKey", "\"\", \"NameKey", "(chamomile1), Source: is needed")]
    [InlineData("CratesConfig", "wooden", "straw", "(nursery_crate), Type: must be wooden or metal")]
    [InlineData("DiysConfig", "hibiscus3", "roses3", "(romanticbouquet), ReqResources: repeats a product")]
    [InlineData("TriggersConfig", "so_kessa_pillow", "so_kessa_pilow", "Parameter: \"so_kessa_pilow\" can never fire")]
    [InlineData("DialoguesConfig", "\"excited\"", "\"ecstatic\"", "Characters/pemma/ecstatic")]
    [InlineData("OrdersFunnelConfig", "\"XPReward\": 16", "\"XPReward\": 3", "must bring level 2")]
    [InlineData("StoreConfig", "\"SoftCurrencyPrice\": 30", "\"SoftCurrencyPrice\": 13", "(buy_nursery_crate), Products: cost 13 coins")]
    [InlineData("ResourcesConfig", "\"SalePrice\": 14", "\"SalePrice\": 140",
        "(flash_water4), Products: cost 20 coins and can be sold again for 35")]
    [InlineData("DiysConfig", "\"UnlockLevel\": 20", "\"UnlockLevel\": 21", "(20), LevelId: unlocks no board")]
    [InlineData("TimeLimitedOffersConfig", "\"EndDateTime\": 1773964799", "\"EndDateTime\": 1774051199",
        "(winter_lights_wagon_2025_09_21), EndDateTime: outlasts the winter_lights")]
    [InlineData("TimeLimitedOffersConfig", "\"tlo_spring_fair_text\"", "\"tlo_winter_lights_text\"",
        "(spring_fair_wagon_2026_03_20), DescKey: belongs to another season than the spring_fair")]
    public void ASlipInASheetIsReportedWithItsPlace(string sheet, string text, string slip, string expected) =>
        SheetSlip.IsReported(sheet, text, slip, expected);

    /// <summary>
    /// A misspelt key causes two problems, one for the key left without text and one for the
    /// unknown key, hence two cases with the same slip.
    /// </summary>
    [Theory]
    [InlineData("\"shop_title\"", "\"shop_titel\"", "text/fr.json, shop_title: has no text")]
    [InlineData("\"shop_title\"", "\"shop_titel\"", "text/fr.json, shop_titel: is no key")]
    [InlineData("{1}", "{0}", "text/fr.json, time_format_days: has the placeholders")]
    [InlineData("</b>", "<b>", "text/fr.json, game_loop_merge: has the tags")]
    [InlineData("English", "\U0010FFFD", "text/fr.json, localization_en: no font draws U+10FFFD")]
    [InlineData("\"-{0}%\"", "\"−{0} %\"", "text/fr.json, tlo_discount_badge: sets a space between a number and its percent")]
    [InlineData("\"-{0}%\"", "\"–{0}%\"", "text/fr.json, tlo_discount_badge: writes a minus otherwise")]
    [InlineData("\"x{0}\"", "\"X{0}\"", "text/fr.json, collection_book_plant_x: writes a multiplier otherwise")]
    [InlineData("\"x{0}\"", "\"{0}×\"", "text/fr.json, collection_book_plant_x: writes a multiplier otherwise")]
    public void ASlipInATranslationIsReportedWithItsKey(string text, string slip, string expected)
    {
        // Other languages pass through unchanged. If the passage no longer occurs in the French
        // table, Replace alters nothing and the test fails for want of a problem, so look at the
        // case before the check.
        var problems = ContentCheck.Run(editTexts: (table, json) => table == LocalizationLanguage.fr ? json.Replace(text, slip) : json);

        Assert.Contains(problems, problem => problem.Contains(expected));
    }
}
