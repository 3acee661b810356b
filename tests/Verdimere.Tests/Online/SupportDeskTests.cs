/*
 * Checks what the help desk receives when a player asks for support, both from the loading screen
 * and from a running game. The driver's local support service keeps the fields of the last issue,
 * each a pair of type and text, and the tests read them back.
 */
using System.Globalization;
using Verdimere.Offline;

namespace Verdimere.Tests;

public sealed class SupportDeskTests
{
    [Fact]
    public void A_new_player_who_is_stuck_on_the_loading_screen_reaches_the_help()
    {
        using var game = GameDriver.Prepare();
        game.World.Network.Break("index.json", Fault.Stall);
        game.ExpectError("No player data has been saved");
        game.Launch();

        game.Click("LoadingWindow/Support");
        game.Choose("Close");

        Assert.Equal(["nakamaid", "orvanetrumoid", "level", "spentinusd", "memoryplayerdata0"], game.World.Support.IssueFields!.Keys);
    }

    [Fact]
    public void A_ticket_carries_both_copies_of_the_player_in_pieces_and_numbers_in_one_culture()
    {
        using var game = GameDriver.Start(Saves.MiddleGame);
        // Taken before the player is changed below, so the copy on disk and the one in memory
        // differ and cannot be mistaken for each other.
        var onDisk = Game.DataManager.FindRecentRawData();
        Game.Player.SpentInUsd.Value = 2.5f;
        // 100,000 letters push the player's text past two pieces of 50,000, so piece 1 must be
        // full.
        Game.Player.UidHistory.Add(new string('x', 100_000));
        var culture = CultureInfo.CurrentCulture;

        // German writes 2,5 where the field must read 2.5.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        game.Send(new HelpshiftReportMsg());
        CultureInfo.CurrentCulture = culture;

        var fields = game.World.Support.IssueFields!;
        Assert.Equal(["n", "2.5"], fields["spentinusd"]);
        Assert.Equal(["sl", Game.Player.Uid!], fields["nakamaid"]);
        Assert.Equal(50_000, fields["memoryplayerdata1"][1].Length);
        Assert.Equal(GameJson.Write(Game.Player), Joined("memory"));
        Assert.Equal(onDisk, Joined("disk"));

        string Joined(string copy) => string.Concat(fields.Where(field => field.Key.StartsWith(copy)).Select(field => field.Value[1]));
    }
}
