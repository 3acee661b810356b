/*
 * Holds both looks of one building and shows one at a time. Init picks the look from the board's
 * restored state, while RestoreThisPoe plays the change under dust and ends by sending
 * RestorationAnimEnded, on which CameraFocusController stops the close-up.
 */
namespace Verdimere.Garden;

/// <summary>A board's building, run down or repaired, and the cloud of dust in which one becomes the other.</summary>
public sealed class RestorePoeAnimationHandler : Node
{
    /// <summary>
    /// Matches the animation below: a punch of 1, a delay of 0.5 and a punch of 3.5 make 5.
    /// </summary>
    private const float RepairTime = 5;

    private static readonly Vector2 Punch = new(0.05f, -0.05f);

    private readonly BuildingLook _brokenPoE;
    private readonly BuildingLook _repairedPoE;
    private readonly Particles _dust;

    public RestorePoeAnimationHandler(PoEType board, float signHeight)
    {
        _brokenPoE = Add(new BuildingLook(board, $"Garden/Buildings/{board}_broken", $"board_{board}", signHeight, isRunDown: true));
        _repairedPoE = Add(new BuildingLook(board, $"Garden/Buildings/{board}", $"board_{board}", signHeight).Hidden());
        _dust = Add(GardenEffects.Dust(count: 20, rate: 70).Stretched(60));
        this.Docked(Anchor.Bottom).Size = _repairedPoE.Size;
    }

    public bool IsRepaired => _repairedPoE.Active;

    public void Init(string boardId)
    {
        // An id without a board keeps the constructor's state, run down.
        if (Game.Boards.Find(boardId) is { } board)
        {
            Show(board.Restored.Value);
        }
    }

    public void RestoreThisPoe()
    {
        _dust.Play();
        this.PunchScale(Punch, 1, vibrato: 2).OnComplete(() =>
        {
            _dust.Stop();
            Show(repaired: true);
            _repairedPoE.PunchScale(Punch, 3.5f, vibrato: 4).SetDelay(0.5f);
        });
        this.Delay(RepairTime, () =>
        {
            Game.Messenger.SendMessage(new RestorationAnimEnded());
            // A hidden glow drops its subscriptions, and showing the building again does not
            // restore them.
            _repairedPoE.Glow.SetSubscriptions();
        });
    }

    private void Show(bool repaired) => (_repairedPoE.Active, _brokenPoE.Active) = (repaired, !repaired);
}
