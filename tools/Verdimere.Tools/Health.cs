using Verdimere.Garden;
using Verdimere.Shop;

namespace Verdimere.Tools;

/// <summary>What the monkey and the damage cases ask of a game: that it is not stuck, and has no error to report.</summary>
public static class Health
{
    private const float Patience = 180;

    /// <summary>Takes the ways out until the bare garden shows and no task is waiting. Fails at a dead end or a stalled queue.</summary>
    public static void ComeToRest(this GameDriver game)
    {
        var (wayOut, deadline) = (new WayOut(game), game.Stage.Time + Patience);
        while (!game.IsOpen<GardenWindow>() || WayOut.Covering.Any() || !IsIdle)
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

    /// <summary>The error that the analytics log when the Flower Cart's introduction, whose step has no id, ends.</summary>
    public const string UnnumberedStep = "Tutorial has experienced an error during step report";

    /// <summary>
    /// The errors of ordinary play: every purchase that does not go through, also one that the player calls off, and the end of the
    /// Flower Cart's introduction.
    /// </summary>
    public static void ExcuseOrdinaryErrors(this GameDriver game) => game.Excuse(
        $"reason - {OrvanePurchaseFailureReason.UserCancelled}",
        $"reason - {OrvanePurchaseFailureReason.PaymentDeclined}",
        UnnumberedStep);

    /// <summary>Forgives the errors so far, but only if each of them contains one of these texts.</summary>
    public static void Excuse(this GameDriver game, params string[] texts)
    {
        if (game.Errors.All(error => texts.Any(error.Contains)))
        {
            game.IgnoreErrors();
        }
    }

    private static bool IsIdle => Game.QueueManager.IsIdle && Game.WindowsManager.IsQueueEmpty();
}
