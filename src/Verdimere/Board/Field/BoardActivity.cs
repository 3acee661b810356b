using Verdimere.Recipes;

namespace Verdimere.Board;

/// <summary>Everything that counts as something happening on a board, for what must yield to it: hints and offers.</summary>
public static class BoardActivity
{
    public static IDisposable Subscribe(Action action)
    {
        return Disposable.Combine(
            Game.Boards.CurrentBoardTypeId.Skip(1).Subscribe(_ => action()),
            On<CratePressedMessage>(),
            On<OpenCrateEvent>(),
            On<SpawnCrateToBoardCMsg>(),
            On<SpawnerSpawnResourceMsg>(),
            On<SpawnerResourceReadyMsg>(),
            On<EndBoardItemDragEvent>(),
            On<EndItemDragProcessMsg>(),
            On<AttemptMergeItemToCellMsg>(),
            On<MoveSuccessfulMsg>());

        IDisposable On<T>()
            where T : struct, IMessage => Game.Messenger.Subscribe<T>(_ => action());
    }
}
