/*
 * Rebuilds its row whenever it is enabled: the pool takes back the icons in use, then hands out
 * one for each unlocked board, and Init fills it and marks the open board.
 */
using Verdimere.Board;

namespace Verdimere.UI;

/// <summary>A row with an icon for each unlocked board; empty until there are two.</summary>
public sealed class ShortcutsView : Row
{
    private readonly SimpleGameObjectPool<ShortcutView> _pool;

    public ShortcutsView()
        : base(spacing: 14) => _pool = new(() => new ShortcutView(), this);

    protected override void OnEnable()
    {
        _pool.PushAllAlive();
        var unlocked = Game.Boards.Boards
            .Where(board => !BoardHelper.IsBoardLock(Game.Player, board.TypeId, sendFailedMsg: false))
            .ToList();
        foreach (var board in unlocked.Count < 2 ? [] : unlocked)
        {
            var shortcut = _pool.Pull($"Shortcut_{board.TypeId}");
            // A reused icon may stand anywhere among the children; moving each to the end in turn
            // gives the row the order of the boards.
            shortcut.BringToFront();
            shortcut.Init(board.TypeId, board.TypeId == Game.Boards.CurrentBoardTypeId.Value);
        }
    }
}
