/*
 * Checks how BoardsDataWrapper turns the JSON of single boards into records and back. Populate is
 * called once for each board's text and gathers the boards in Target; Serialize gives one named
 * file for each board, made or not.
 */
using Newtonsoft.Json.Linq;
using Verdimere.Board;

namespace Verdimere.Tests;

public sealed class BoardFileTests
{
    private const string Cell = """{"Id":1,"Position":{"x":0,"y":0},"IsBlocked":false,"CellSpace":0}""";

    /// <summary>
    /// Has no braces, so that the field and the storage can each close it with a CellSpace of their
    /// own, 0 or 1.
    /// </summary>
    private const string Item = "\"Id\":2,\"TypeId\":\"water1\",\"IsDusty\":true,\"Hidden\":false,\"Position\":{\"x\":0,\"y\":0}";

    /// <summary>
    /// Holds one resource, spawner, crate and stored item, all at (0, 0) of a single cell: it could
    /// not be played, but shows every kind of record being read and written.
    /// </summary>
    private const string Board = "{\"TypeId\":\"nursery\",\"Id\":0,\"FieldData\":{\"Width\":1,\"Height\":1,\"Cells\":[" + Cell + "]},"
        + "\"Restored\":true,"
        + "\"Resources\":[{" + Item + ",\"CellSpace\":0,\"UniqueTypeId\":\"water1\"}],"
        + "\"Spawners\":[{\"Id\":3,\"TypeId\":\"water_board1\",\"IsDusty\":false,\"Hidden\":true,\"Position\":{\"x\":0,\"y\":0},\"CellSpace\":0,"
        + "\"UniqueTypeId\":\"water_board1\",\"NextResourceTime\":\"2026-03-01T12:00:00Z\",\"AvailableResources\":4,\"Lock\":false}],"
        + "\"Crates\":[{\"Id\":4,\"TypeId\":\"crate1\",\"IsDusty\":false,\"Hidden\":false,\"Position\":{\"x\":0,\"y\":0},\"CellSpace\":0,"
        + "\"UniqueTypeId\":\"crate1\",\"DropAmount\":2,\"BoardId\":\"nursery\",\"Type\":\"wood\","
        + "\"ResourceQueue\":{\"Level\":7,\"Resources\":[{\"Resource\":\"water1\",\"Dusty\":true}]}}],"
        + "\"StorageData\":{\"Id\":0,\"StorageCells\":[{\"Locked\":true,\"Id\":5,\"Position\":{\"x\":0,\"y\":0},\"IsBlocked\":false,\"CellSpace\":1}],"
        + "\"Resources\":[{" + Item + ",\"CellSpace\":1,\"UniqueTypeId\":\"water1\"}]}}";

    [Fact]
    public void A_board_file_is_read_and_written_back_member_for_member_and_a_board_not_made_yet_as_null()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        var wrapper = new BoardsDataWrapper(Game.ConfigManager);

        wrapper.Populate(Board);

        var files = wrapper.Serialize().ToList();
        var written = files.Single(file => file.Name == "BoardsData_nursery.json").Text;
        // DeepEquals ignores the order of members, but a missing, added or changed one fails. The
        // written text is the message shown then.
        Assert.True(JToken.DeepEquals(JToken.Parse(Board), JToken.Parse(written)), written);
        Assert.DoesNotContain("\n", written);
        Assert.All(files.Where(file => file.Name != "BoardsData_nursery.json"), file => Assert.Equal("null", file.Text));
    }

    [Fact]
    public void A_board_read_again_replaces_the_earlier_one_at_the_end_of_the_list()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        var wrapper = new BoardsDataWrapper(Game.ConfigManager);

        wrapper.Populate(Board);
        wrapper.Populate("""{"TypeId":"tool_shed","FieldData":{"Width":1,"Height":1,"Cells":[{}]}}""");
        // The second nursery takes the first one's place but moves behind the tool shed. The text
        // "null", which Serialize writes for a board not made yet, adds nothing.
        wrapper.Populate(Board.Replace("\"Restored\":true", "\"Restored\":false"));
        wrapper.Populate("null");

        Assert.Equal(["tool_shed", "nursery"], wrapper.Target.Boards.Select(board => board.TypeId));
        Assert.False(wrapper.Target.Find("nursery")!.Restored.Value);
    }
}
