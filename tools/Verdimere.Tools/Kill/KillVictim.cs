using System.CommandLine;
using Verdimere.Board;

namespace Verdimere.Tools;

/// <summary>The process that gets killed: the whole game on a real disk, saving without a pause and telling how far it is.</summary>
/// <remarks>Each save has a number, stamped on the player and on every board, so that a mixture of two saves shows.</remarks>
public static class KillVictim
{
    public const string Name = "save-until-killed";

    public const string Loading = "loading";
    public const string Found = "found";
    public const string Saving = "saving";
    public const string Saved = "saved";

    /// <summary>Every so many saves are made as on quitting, which also writes the last good copy.</summary>
    private const int SavesPerCopy = 3;

    public static Command Command()
    {
        var folder = new Argument<DirectoryInfo>("dir");
        var command = new Command(Name) { folder };
        command.Hidden = true;
        command.SetAction(parsed => Run(parsed.GetRequiredValue(folder).FullName));
        return command;
    }

    public static void Stamp(PlayerData player, BoardsData boards, int number)
    {
        player.HistoricalData.TotalCratePurchase.Value = number;
        foreach (var board in boards.Boards)
        {
            board.Id = number;
        }
    }

    /// <summary>The player's number, then each board's.</summary>
    public static List<int> StampsOf(PlayerData player, BoardsData boards) =>
        [player.HistoricalData.TotalCratePurchase.Value, .. boards.Boards.Select(board => board.Id)];

    private static void Run(string folder)
    {
        var options = new DriverOptions { Folder = folder, Files = new DiskFileSystem() };
        using var game = GameDriver.Prepare(options: options);
        game.Launch();
        game.Step();
        Game.Messenger.Subscribe<LoadPlayerDataMsg>(_ => Console.WriteLine(Loading));
        game.FinishLoading();
        var found = StampsOf(Game.Player, Game.Boards);
        Console.WriteLine($"{Found} {string.Join(' ', found)}");

        // An orphan must not fill the disk's days: it ends when its killer's end of the pipe closes.
        var killerGone = Task.Run(Console.In.ReadToEnd);
        for (var number = found[0] + 1; game.Errors.Count == 0 && !killerGone.IsCompleted; number++)
        {
            Stamp(Game.Player, Game.Boards, number);
            Console.WriteLine($"{Saving} {number}");

            // As on the desktop, the frame begins a save on another thread, and the one that is made at once has to wait for it.
            Game.DataManager.RequestDelayedSave();
            game.Step();
            Game.DataManager.SaveAllPersistentData(onQuit: number % SavesPerCopy == 0);
            Console.WriteLine($"{Saved} {number}");
        }
    }
}
