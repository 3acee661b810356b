/*
 * Runs debug options in a development game started from the middle-game save and checks what they
 * do to boards, time, quests, the daily counter and saved data. xUnit makes a new instance of the
 * class for each test, so each has its own GameDriver, which Dispose ends. A test calls an option
 * directly, lets the driver step or launch again where the effect needs it, and then reads the
 * game's state.
 */
using Verdimere.Board;
using Verdimere.Debug;
using Verdimere.Online;
using Verdimere.Progress;

namespace Verdimere.Tests;

public sealed class DebugOptionsTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.Start(Saves.MiddleGame, DebugDriving.Development);

    private static DebugOptions Options => DebugOptions.Current;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_totals_and_the_open_board_follow_when_it_is_cleared_filled_and_reloaded()
    {
        _game.OpenBoard("nursery");
        var board = _game.Board("nursery");
        // The order matters: clearing first makes room for the added resource, and each cheat must
        // change what the one before it left.
        Action[] cheats = [DebugOptions.ClearBoard, Options.AddResource, DebugOptions.FillBoard, DebugOptions.LoadDebugBoards];
        foreach (var cheat in cheats)
        {
            // A copy, because the live list would change with the cheat and then be compared with
            // itself.
            var before = board.Resources.ToList();
            cheat();
            _game.Wait(1);

            Assert.NotEqual(before, board.Resources);
            Assert.Equal(BoardHelper.Field(board).Count(), _game.Field.Items.Count(view => view.CellSpace == CellSpace.Board));
            Assert.All(["water1", "water6"], id =>
                Assert.Equal(board.Resources.Count(item => item.TypeId == id && item.IsUsable()) + _game.InBasket(id), _game.Total(id)));
        }
    }

    [Fact]
    public void A_resource_that_is_unknown_or_has_no_room_is_refused()
    {
        _game.OpenBoard("nursery");
        DebugOptions.FillBoard();
        var count = _game.Board("nursery").Resources.Count;

        // The preset ResourceId is water6, as the first expected error shows, so this call meets
        // the full board and the next one the unknown id.
        Options.AddResource();
        Options.ResourceId = "moon";
        Options.AddResource();

        _game.ExpectError("no more space for water6");
        _game.ExpectError("there's no moon in game");
        Assert.Equal(count, _game.Board("nursery").Resources.Count);
    }

    [Fact]
    public void Time_travel_stops_at_the_largest_offset_and_resets_to_the_seconds_of_the_server_clock()
    {
        Options.Minutes = int.MaxValue;
        Options.AddTime();
        // The offset is already at int.MaxValue, where plain int addition would wrap round to a
        // negative number.
        Options.AddTime();
        Assert.Equal(int.MaxValue, Game.Player.TimeTravel.Value);

        _game.Wait(17);
        DebugOptions.ResetTime();
        // The reset leaves the seconds part of the game clock, 0 to 59, and not zero.
        Assert.Equal(GameTime.CurrentGameTime.Second, Game.Player.TimeTravel.Value);
    }

    [Fact]
    public void The_environment_is_told_by_its_type_and_each_filled_value_is_announced_both_ways()
    {
        var told = new List<string>();
        // Both events add to one list, so each of the three names must come twice in a row.
        Options.PropertyChanged += (_, name) => told.Add(name);
        ((System.ComponentModel.INotifyPropertyChanged)Options).PropertyChanged += (_, changed) => told.Add(changed.PropertyName!);

        Options.GetServerAndPlayerData();

        Assert.Equal($"Environment type: {InitNakamaController.NormalEnvironment}", Options.Environment);
        Assert.Equal(["Environment", "Environment", "NakamaPlayerId", "NakamaPlayerId", "OrvaneTrumoId", "OrvaneTrumoId"], told);
    }

    [Fact]
    public void A_quest_can_be_given_finished_and_deleted_and_deleting_none_is_harmless()
    {
        Options.RunQuestsTest();
        var quest = Game.Player.Quests.Active.FindByTypeId(Options.QuestKey)!;

        DebugOptions.FinishCurrentQuests();
        Assert.All(quest.Objectives, objective => Assert.True(objective.AmountLeft.Value <= 0));

        DebugOptions.DeleteLastQuest();
        Assert.DoesNotContain(quest, Game.Player.Quests.Active);
        Game.Player.Quests.Active.Clear();
        DebugOptions.DeleteLastQuest();
    }

    [Fact]
    public void The_daily_counter_wraps_round_the_calendar_and_is_saved()
    {
        // Three past the end: with a calendar of 30 days, 33 would come back as 3.
        Options.DailyBonusCounter = Game.ConfigManager.Get<DailyBonusConfig>().DailyBonus.Count + 3;

        Options.SetDailyBonusCounter();
        Assert.True(_game.Platform.WasAskedToQuit);
        _game.Launch();
        _game.FinishLoading();

        Assert.Equal(3, Game.Player.DailyLogin.DailyLoginCounter.Value);
    }

    [Fact]
    public void Cleared_data_stays_cleared_though_the_game_saves_when_it_quits()
    {
        // The second call finds the cached configs already cleared and must not throw.
        DebugOptions.ClearCachedConfigs();
        DebugOptions.ClearCachedConfigs();
        Options.AddSC();
        DebugOptions.ClearDataAndQuit();
        _game.Step();

        Assert.False(_game.IsRunning);
        Assert.False(Directory.Exists(Path.Combine(_game.Folder, "RemoteConfigModel")));
        _game.Restart();
        // A save written on quitting would bring the middle-game level back; level 1 shows a new
        // player.
        Assert.Equal(1, Game.Player.Progression.Level);
    }
}
