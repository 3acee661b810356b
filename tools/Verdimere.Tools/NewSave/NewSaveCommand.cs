/*
 * Adds a command that writes the garden chosen by name into a folder, or returns 1 with a message
 * and writes nothing if the folder already holds one.
 */
using System.CommandLine;

namespace Verdimere.Tools;

/// <summary>Writes one of the ready-made gardens to a folder, for the game to be started on.</summary>
public static class NewSaveCommand
{
    public static Command Create()
    {
        var name = new Argument<string>("name").AcceptOnlyFromAmong([.. Saves.ByName.Keys]);
        var folder = new Argument<DirectoryInfo>("dir") { Description = "The game's data folder. It must not hold a garden yet." };
        var command = new Command("new-save", "Writes a ready-made saved game.") { name, folder };
        command.SetAction(parsed =>
        {
            var path = parsed.GetRequiredValue(folder).FullName;
            // Either trace alone is enough to refuse, so a folder with only the last good copy is
            // not written over. A folder that does not exist passes both tests.
            if (File.Exists(Path.Combine(path, SaveFileNames.Player)) || Directory.Exists(Path.Combine(path, SaveStore.LastGoodFolder)))
            {
                Console.Error.WriteLine($"{path} already holds a garden. Choose another folder, or delete that one first.");
                return 1;
            }

            Saves.ToPlay(Saves.ByName[parsed.GetRequiredValue(name)]).WriteTo(path, DateTime.UtcNow);
            return 0;
        });
        return command;
    }
}
