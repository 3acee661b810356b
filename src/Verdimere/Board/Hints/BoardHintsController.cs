/*
 * Runs an idle countdown in two stages, chiefly while the board window is open. Activity, a window
 * opening or closing, or a panel changing state leads to Check, which cancels the hint on show and
 * starts the first timer. SuggestMerge then looks for a pair to pulse; failing that it starts the
 * second timer, and SuggestSource picks where the hand should point. The controller only sends
 * messages, and views such as BoardHintsView show them.
 */
using Verdimere.Progress;
using Verdimere.Recipes;
using Verdimere.Tutorial;

namespace Verdimere.Board;

/// <summary>While the player idles on a board, pulses a pair worth merging, or else points at a source of what is missing.</summary>
public sealed class BoardHintsController : BaseController
{
    /// <summary>
    /// Holds whichever stage is waiting, so disposing it stops the countdown at either one.
    /// </summary>
    private IDisposable? _timer;
    private bool _boardIsOpen;
    private bool _tutorialBlock;
    private bool _boardInventoryBlock;
    private bool _contextPanelBlock;

    public BoardHintsController()
    {
        // The tutorial messages only store a flag and don't restart the countdown; SuggestSource
        // reads it when the second stage ends.
        Subscribe<TutorialStepStartMsg>(_ => _tutorialBlock = true);
        Subscribe<TutorialStepComplete>(_ => _tutorialBlock = false);
        Subscribe<SetTutorialBlockMsg>(message => _tutorialBlock = message.IsBlock);
        Subscribe<WindowOpenEvent>(message => OnWindow(message.Type, opened: true));
        Subscribe<WindowCloseEvent>(message => OnWindow(message.Type, opened: false));
        Subscribe<BoardInventoryStateChanged>(message => Block(ref _boardInventoryBlock, message.IsOpened));
        Subscribe<ContextPanelStateChanged>(message => Block(ref _contextPanelBlock, message.IsOpened));
        // A level-up sets the hints anew even away from the boards; what it shows then reaches no view.
        Subscribe<LevelUpEvent>(_ => Check());
        BoardActivity.Subscribe(StartOver);
    }

    /// <summary>
    /// Looked up at each read, so a new level counts at once.
    /// </summary>
    private static BoardHintConfig Hint => BoardHintsHelper.GetBoardHintOnLevel(Game.ConfigManager.Get<BoardHintsConfig>(), Game.Player);

    private static bool IsEnabled(HintKind kind) => kind switch
    {
        HintKind.disabled => false,
        HintKind.plant or HintKind.processed_diy => true,
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, null),
    };

    private static void PointAtSource(BoardHintConfig hint, List<string> missing)
    {
        var bus = Game.Messenger;
        var spawner = BoardHintsHelper.GetSpawnerSuggestion(missing, out var isRefilling);
        // A refilling spawner gives way to a crate, the crate shop or the basket; if none fits, no
        // hint is sent, because the last branch needs the spawner to be absent.
        if (spawner != "" && !isRefilling)
        {
            bus.SendMessage(new ShowSpawnerSuggestionMsg(spawner));
        }
        else if (hint.HintKind == HintKind.plant && BoardHintsHelper.GetCrateTypeId(missing) is { } crate)
        {
            bus.SendMessage(new HintAtCrateMsg(crate));
        }
        else if (hint.HintKind == HintKind.plant && BoardHintsHelper.IsMissingResourceInPurchaseableCrate(Game.Boards, missing))
        {
            bus.SendMessage(new HintAtCrateShopMsg());
        }
        else if (hint.HintKind == HintKind.processed_diy && BoardHintsHelper.HasUnneededLowerChainResource(Game.Player, missing))
        {
            bus.SendMessage(new HintAtInventoryMsg());
        }
        else if (spawner == "")
        {
            // The list has an entry here, because SuggestMerge returns early when nothing is
            // missing.
            bus.SendMessage(new HintAtMissingResourceMsg(missing[0]));
        }
    }

    private void OnWindow(Type window, bool opened)
    {
        if (window == typeof(BoardWindow))
        {
            _boardIsOpen = opened;
            // On closing, StartOver does nothing, so the timer has to be stopped here.
            _timer?.Dispose();
        }

        StartOver();
    }

    private void Block(ref bool block, bool isBlocked)
    {
        block = isBlocked;
        StartOver();
    }

    private void StartOver()
    {
        if (_boardIsOpen)
        {
            Check();
        }
    }

    private void Check()
    {
        Game.Messenger.SendMessage(new CancelBoardSuggestionsMsg());
        _timer?.Dispose();
        var windows = Game.WindowsManager;
        var isBusy = windows.IsActive<SpawnersContextMenuWindow>() || windows.IsActive<HintResourcePopupWindow>();
        if (IsEnabled(Hint.HintKind) && !isBusy)
        {
            _timer = Game.Scene.Delay(Game.Constants.MERGE_HINT_TIME, SuggestMerge);
        }
    }

    private void SuggestMerge()
    {
        var missing = BoardHintsHelper.GetMissingResources(Game.Player);
        if (missing.Count == 0)
        {
            return;
        }

        if (Game.Boards.Current is { } board && BoardHintsHelper.GetHighestMergeablesByType(board, missing) is { } pair)
        {
            Game.Messenger.SendMessage(new ShowMergeSuggestionMsg(pair.First.Position, pair.Second.Position));
        }
        else
        {
            // Delay counts from the last action, so the time already waited comes off: a Delay of
            // 12 with a merge time of 5 waits 7 more. The list isn't read again in between.
            _timer = Game.Scene.Delay(Hint.Delay - Game.Constants.MERGE_HINT_TIME, () => SuggestSource(missing));
        }
    }

    private void SuggestSource(List<string> missing)
    {
        // The blocks hold back only the pointing hand; a merge pulse is sent regardless. A blocked
        // hint is dropped, not postponed.
        if (_tutorialBlock || _boardInventoryBlock || _contextPanelBlock)
        {
            return;
        }

        if (Hint.BoardIds.Contains(Game.Boards.CurrentBoardTypeId.Value))
        {
            PointAtSource(Hint, missing);
        }
        else if (BoardHintsHelper.GetDifferentBoardMissingResource(Game.Boards, missing) is { } elsewhere)
        {
            Game.Messenger.SendMessage(new HintAtMissingResourceMsg(elsewhere));
        }
    }
}
