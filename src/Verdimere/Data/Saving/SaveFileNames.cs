/*
 * Builds and recognises the names of save files, so that SaveFolder can tell them from whatever
 * else lies in a folder: BoardsData_7.json passes, Save.commit does not.
 */
namespace Verdimere.Data;

/// <summary>The names of the files that make up a save.</summary>
public static class SaveFileNames
{
    public const string Player = "PlayerData" + Extension;

    private const string BoardPrefix = "BoardsData_";
    private const string Extension = ".json";

    public static string Board(string boardId) => BoardPrefix + boardId + Extension;

    public static bool IsSaveFile(string name) =>
        name == Player || (name.StartsWith(BoardPrefix, StringComparison.Ordinal) && name.EndsWith(Extension, StringComparison.Ordinal));
}
