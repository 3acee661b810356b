using Verdimere.Board;

namespace Verdimere.Garden;

/// <summary>The rules of the locks on the garden's buildings and its bottom bar.</summary>
public static class PoEHelper
{
    /// <summary>The player's record of a point of entry; an open one if the save has none.</summary>
    public static PoE Find(PoEType type) => Game.Player.PoE.PoEs.Find(poe => poe.Type == type) ?? new PoE(type, isLock: false);

    public static bool IsLock(PoEType type) => Find(type).Lock.Value;

    /// <summary>Whether it is unlocked and, if it leads to a board, the player has that board's level.</summary>
    public static bool IsUsable(PoEType type) =>
        !IsLock(type) && !(Game.Player.Progression.Level < BoardHelper.FindConfig(type.ToString())?.UnlockLevel);

    public static PoEType GetPoEFromBoard(string boardId)
    {
        if (Enum.TryParse<PoEType>(boardId, out var type) && type.ToString() == boardId)
        {
            return type;
        }

        Log.Error($"Can't cast boardId to PoEType. ID:{boardId}");
        return PoEType.None;
    }
}
