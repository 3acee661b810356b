/*
 * Deletes stored data and then quits, so that the running game does not carry on with what is
 * gone.
 */
namespace Verdimere.Debug;

/// <summary>Deletes what the game keeps in its data folder.</summary>
internal static class DeviceCheats
{
    public static void ClearDataAndQuit()
    {
        Game.DataManager.ClearAllData();
        // Stopped before the quit, so that a save on the way out does not write data back after
        // the clearing.
        Game.DataManager.StopSaving();
        Game.Host.Platform.Quit();
    }

    public static void ClearCachedConfigsAndQuit()
    {
        // Removes the parent of the sheet cache's folder, and so whatever else lies beside that
        // folder.
        Game.Host.Files.DeleteDirectory(Path.GetDirectoryName(SheetCache.FolderIn(Game.Host.DataFolder))!);
        Game.Host.Platform.Quit();
    }
}
