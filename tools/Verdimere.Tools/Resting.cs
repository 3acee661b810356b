namespace Verdimere.Tools;

/// <summary>The proof that a game is not stuck.</summary>
public static class Resting
{
    private const float Patience = 180;

    /// <summary>Takes the ways out until the bare garden shows and no task is waiting. Fails at a dead end or a stalled queue.</summary>
    public static void ComeToRest(this GameDriver game)
    {
        var (wayOut, deadline) = (new WayOut(game), game.Stage.Time + Patience);
        while (!game.IsOpen<Garden.GardenWindow>() || WayOut.Covering.Any() || !IsIdle)
        {
            if (game.Stage.Time > deadline)
            {
                throw game.Failure("The task queue has stalled.");
            }

            wayOut.ReturnToGarden();
            game.FollowGuidance();
            game.Wait(TutorialPlayer.ReactionTime);
        }
    }

    private static bool IsIdle => Game.QueueManager.IsIdle && Game.WindowsManager.IsQueueEmpty();
}
