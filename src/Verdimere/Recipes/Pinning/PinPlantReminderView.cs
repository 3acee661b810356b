/*
 * Keeps a button in a container that is shown or hidden as pins, windows, saves permission and
 * level change. Each such change leads to UpdateReminder, which hides it under a covering window
 * and shows it when IsDue holds. A click opens the herbarium on the side that suits the current
 * board.
 */
using Verdimere.Board;
using Verdimere.Garden;

namespace Verdimere.Recipes;

/// <summary>Invites a new player who stands at a board with nothing pinned to open the herbarium.</summary>
public sealed class PinPlantReminderView : Node
{
    private readonly UIVisibilityHandler _container;
    /// <summary>
    /// Set by SetActivePinnedPlantReminderMsg; while false, UpdateReminder keeps the container
    /// hidden even when a reminder is due.
    /// </summary>
    private bool _isAllowed = true;

    public PinPlantReminderView()
    {
        _container = Add(new UIVisibilityHandler().Hidden());
        var button = _container.Add(new ThemeButton("PinReminder").Sized(620, 140));
        button.Add(Theme.Card(0, 0).Stretched());
        button.Add(Art.Image("UI/Recipes/pin").Sized(120).At(Anchor.Left, 76, 8));
        button.Add(Theme.Heading(Texts.Get("pin_reminder"), 38).Stretched(140, 14, 30, 20));
        button.Clicked += OpenHerbarium;
    }

    private static bool IsDue
    {
        // The lower level bound is included and the upper one is not: with bounds 3 and 6, levels
        // 3 to 5 qualify.
        get
        {
            var (player, constants) = (Game.Player, Game.Constants);
            return player.PinnedRecipe.Count == 0
                && player.Progression.Level >= constants.MIN_REMINDER_LEVEL
                && player.Progression.Level < constants.MAX_REMINDER_LEVEL
                && (player.Funnel.FinishedTutorial.Value || player.Funnel.AllowPinReminder.Value)
                && Game.WindowsManager.IsActive<BoardWindow>();
        }
    }

    protected override void OnStart()
    {
        var player = Game.Player;
        Own(player.PinnedRecipe.ObserveAdd().Subscribe(_ => UpdateReminder()));
        Own(player.PinnedRecipe.ObserveRemove().Subscribe(_ => UpdateReminder()));
        Own(player.Funnel.AllowSaves.Skip(1).Subscribe(_ => UpdateReminder()));
        this.Listen<WindowOpenEvent>(_ => UpdateReminder());
        this.Listen<WindowCloseEvent>(_ => UpdateReminder());
        // Acts on the container at once, without asking IsDue or PinCovers; the next update
        // applies those.
        this.Listen<SetActivePinnedPlantReminderMsg>(message => _container.Active = _isAllowed = message.IsActive);
        // The current level is put in front, so the first check does not wait for a level change.
        Own(player.Progression.LevelChanged.Prepend(player.Progression.Level).Subscribe(OnLevelUp));
    }

    private void OnLevelUp(int level)
    {
        // Past the maximum the reminder can never be due again, so the node goes for good; at
        // exactly the maximum it stays, though IsDue is already false.
        if (level > Game.Constants.MAX_REMINDER_LEVEL)
        {
            Destroy();
            return;
        }

        UpdateReminder();
    }

    // A reminder that is due but no longer wanted stays as it is: once shown, a pin does not take it away.
    private void UpdateReminder()
    {
        if (!_isAllowed || PinCovers.HideReminder)
        {
            _container.DisableThis();
        }
        else if (IsDue)
        {
            _container.EnableThis();
        }
    }

    private static void OpenHerbarium()
    {
        var boardId = Game.Boards.CurrentBoardTypeId.Value;
        // By its name alone: a number is no board.
        if (!Enum.TryParse<PoEType>(boardId, out var board) || board.ToString() != boardId)
        {
            Log.Error($"Last board entered not recognized as POE : {boardId}");
            Game.WindowsManager.Open<HerbariumWindow>();
            return;
        }

        // Compares enum values, so the order of PoEType's members decides which boards lead to the
        // crafts.
        var mergesForCrafts = board >= PoEType.flowers && Game.WindowsManager.IsActive<BoardWindow>();
        Game.WindowsManager.Open<HerbariumWindow, HerbariumWindowParam>(
            new(mergesForCrafts ? HerbariumOpenMode.Diys : HerbariumOpenMode.Plants));
    }
}
