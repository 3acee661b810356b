using Verdimere.Offline;

namespace Verdimere.Tools;

/// <summary>All files of a data folder after a sitting: the save, its copy, the preferences and the cached sheets.</summary>
public sealed class PlayedFolder
{
    /// <summary>Enough play to give the save orders, crates, quests and events.</summary>
    private const int Actions = 200;

    private PlayedFolder(Dictionary<string, byte[]> files) => Files = files;

    /// <summary>As on the desktop, the frame saves on another thread.</summary>
    public static DriverOptions Options { get; } = new() { LiveEvents = LiveEvents.All };

    /// <summary>By their paths within the folder.</summary>
    public IReadOnlyDictionary<string, byte[]> Files { get; }

    public static PlayedFolder After(Save save)
    {
        using var game = GameDriver.Start(save, Options);
        var monkey = new Monkey(game, Chance.From(0));
        for (var action = 0; action < Actions; action++)
        {
            monkey.Act();
        }

        game.ComeToRest();
        game.ExcuseOrdinaryErrors();
        Game.Host.Preferences.SetInt(LocalizationHelper.PreferenceKey, (int)LocalizationLanguage.en);
        game.Quit();
        return new PlayedFolder(Read(game.Folder));
    }

    public static Dictionary<string, byte[]> Read(string folder) => Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
        .Order(StringComparer.Ordinal)
        .ToDictionary(path => Path.GetRelativePath(folder, path), File.ReadAllBytes);

    public static void Write(string folder, IReadOnlyDictionary<string, byte[]> files)
    {
        foreach (var (name, bytes) in files)
        {
            var path = Path.Combine(folder, name);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, bytes);
        }
    }
}
