/*
 * Spoils one text in a sheet for each row and expects the check of the sheets to report it in the
 * given words.
 */
namespace Verdimere.Tests;

public sealed class BoardContentTests
{
    /// <summary>
    /// The second text must occur in the sheet as it is, so a change there may need one here. In
    /// the last row a zero ends up behind the price of 5.
    /// </summary>
    [Theory]
    [InlineData("BoardsConfig", "\"Grid\": \"", "\"Grid\": \"1", "(nursery), Grid: must be 7 rows of 7")]
    [InlineData("BoardsConfig", "б1", "бб", "(nursery), Grid: 'б' must be written once")]
    [InlineData("BoardsConfig", "б1", "бF", "(nursery), Grid: 'F' is dusty but can never be merged")]
    [InlineData("BoardsConfig", "б1", "бñ", "(nursery), Grid: 'ñ' is no key of an item of this board")]
    [InlineData("BoardsConfig", "ÂYQhTkZ U", "Â0QhTkZ 0", "(nursery), HiddenGrid: no merge can clear (0, 0)")]
    [InlineData("SpawnersConfig", "[80, 18, 2]", "[80, 18]", "(water_board1), Resources: needs one weight")]
    [InlineData("ConstantsConfig", "[0, 0, 0, 0, 5,", "[0, 0, 0, 5, 0,", "STORAGE_SLOT_COSTS: may be free only at the start")]
    public void A_slip_that_would_spoil_a_board_is_reported(string sheet, string text, string slip, string expected) =>
        SheetSlip.IsReported(sheet, text, slip, expected);
}
