using Verdimere.Garden;
using Verdimere.Offline;
using Verdimere.Tutorial;

namespace Verdimere.Driver;

/// <summary>Finds the way out of whatever covers the screen, as a player would who wants to get on and buy nothing.</summary>
public sealed class WayOut(GameDriver game)
{
    /// <summary>The buttons that lead on or out, the most wanted first.</summary>
    private static readonly string[] Exits =
    [
        "Claim", "Collect", "Continue", "Next", "Confirm", "Done", nameof(CloseButton), "Close", "Ok", "OkButton", "Keep", "No",
        "Cancel", "Later", "Select", "Start", "Show", "Leave", "Skip", "Backdrop", "Background", "Outside",
    ];

    private static readonly LayerType[] Covers =
    [
        LayerType.Popups, LayerType.Fading, LayerType.Loading, LayerType.Messages, LayerType.GardenWorldSpace, LayerType.Dialogues,
        LayerType.DecoEdit, LayerType.HardCurrencyPopUp, LayerType.Info, LayerType.Debug, LayerType.SettingsOverlay,
    ];

    private readonly Dictionary<Node, int> _tries = [];

    /// <summary>The windows and the stand-ins' sheets that lie over the main screen.</summary>
    public static IEnumerable<Node> Covering => Covers.Select(Game.WindowsManager.HolderOf)
        .OfType<Node>()
        .Where(window => window is not PemmaPopupWindow || window.Shown<GuideCard>().Any())
        .Concat(Game.Scene.Children.OfType<LocalSheet>());

    /// <summary>Clicks one exit: of those in reach, the one that was tried least often. False if there is none.</summary>
    public bool TryExit()
    {
        var exit = game.Scene.Shown<Node>()
            .Where(node => Exits.Contains(node.Name) && node is Button { CanBeClicked: true } or (IPressHandler and not Button))
            .OrderBy(node => (_tries.GetValueOrDefault(node), Array.IndexOf(Exits, node.Name)))
            .FirstOrDefault(game.CanReach);
        if (exit is null)
        {
            return false;
        }

        _tries[exit] = _tries.GetValueOrDefault(exit) + 1;
        game.Click(exit);
        return true;
    }

    /// <summary>Starts afresh with the most wanted exits.</summary>
    public void Forget() => _tries.Clear();

    /// <summary>Follows the guidance and takes exits until the bare garden shows. Fails at a dead end.</summary>
    public void ReturnToGarden(float timeout = 120)
    {
        Forget();
        var deadline = game.Stage.Time + timeout;
        while (Covering.Any() || !game.IsOpen<GardenWindow>())
        {
            if (game.Stage.Time > deadline)
            {
                var windows = Covering.Append(Game.WindowsManager.HolderOf(LayerType.None)).Select(window => window?.Name);
                throw game.Failure($"There is no way out of {string.Join(" over ", windows)}.");
            }

            if (!game.IsLoaded)
            {
                game.FinishLoading();
            }
            else if (!TryGettingOn() && (BackButton() ?? BesideThePanel()) is { } point)
            {
                game.Click(point);
            }

            game.Wait(TutorialPlayer.ReactionTime);
        }
    }

    // The stand-ins' sheets and the shop are drawn over the guidance, so they go first.
    private bool TryGettingOn() => game.Shows<LocalSheet>()
        ? TryExit()
        : (Game.WindowsManager.IsHeld(LayerType.HardCurrencyPopUp) && TryExit()) || game.FollowGuidance() || TryExit();

    // Never into the garden, where the click would open something new.
    private Vector2? BesideThePanel()
    {
        var point = game.Stage.Canvas.PointAt(new Vector2(0.02f, 0.5f));
        return game.Stage.Pointer.NodeAt(point)?.Enclosing<World>() is null ? point : null;
    }

    private Vector2? BackButton() =>
        game.Scene.Shown<Button>().Where(button => button.Name == "BackButton").Select(game.PointOn).FirstOrDefault();
}
