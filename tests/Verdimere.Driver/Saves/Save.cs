namespace Verdimere.Driver;

/// <summary>A recipe for a saved game. It is built from the real sheets, with the game's own rules, each time it is written.</summary>
public sealed class Save(Action<SaveBuilder> build)
{
    private static readonly DiskFileSystem Files = new(flushToDisk: false);

    /// <summary>This save with a further change.</summary>
    public Save With(Action<SaveBuilder> change) => new(build + change);

    /// <summary>Builds the records in memory. This takes over <see cref="Game"/>, so no game may be running.</summary>
    public SaveBuilder Build(DateTime now)
    {
        var sheets = new ConfigManager(Files, Path.Combine(ContentFolder.Path, "sheets"), isCache: false);
        Game.CreateDataOnly(sheets, new DataManager(Files, root: "", sheets), now, new Random(0));
        var builder = new SaveBuilder(now);
        build(builder);
        return builder;
    }

    /// <summary>Writes the save in place of any that the folder holds.</summary>
    public void WriteTo(string folder, DateTime now)
    {
        Build(now);
        new SaveStore(Files, folder, Game.ConfigManager).Clear();
        new SaveFolder(Files, folder).Commit(Game.DataManager.Serialize());
    }
}
