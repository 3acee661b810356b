/*
 * Shows the player's active quests as panels while the window is open. OnActivated subscribes to
 * the list, refills the panels from the pool in sorted order and starts the opening animation.
 * Quests that come or go later are animated one by one without sorting again, so a new one lands
 * at the bottom. Closing plays the panels and the strip away first, and Close is called at the end
 * of the strip's sequence.
 */
namespace Verdimere.Progress;

/// <summary>The village notice board, with a note for each of the player's quests.</summary>
public sealed class QuestsWindow : WindowBase
{
    private const float ScaleUpDuration = 0.2f;
    private const float ScaleDownDuration = 0.75f;
    private const float FadeOutDuration = 1;
    private const float ArrivalDelay = 1;
    private const float ArrivalDuration = 0.3f;

    private readonly ScrollView _list;
    private readonly Button _close;
    private readonly GameObjectPool<QuestView> _questsPool;
    private readonly QuestWindowAnimationHandler _animationHandler;

    public QuestsWindow()
    {
        Container.Add(Theme.Backdrop(Art.Get("UI/Quests/backdrop")));
        var board = Container.Add(Art.Image("UI/Quests/notice_board").Stretched(20, 250, 20, 250));
        var column = new Column(34) { Padding = new Vector2(0, 44) };
        _list = board.Add(new ScrollView(Axis.Vertical, column).Stretched(36, 70, 36, 40));
        board.Add(Art.Image("UI/Quests/roof").At(Anchor.Top, 0, -10));
        board.Add(new Ribbon(Texts.Get("quests_title"), 600).At(Anchor.Top, 0, 0));

        var bottomBar = Container.Add(Art.Image("UI/Garden/bar").Named("BottomBar").Docked(Anchor.Bottom));
        _close = bottomBar.Add(new CloseButton().Sized(140).At(Anchor.Bottom, 0, 104));
        _close.Clicked += OnCloseClicked;

        _questsPool = new GameObjectPool<QuestView>(() => new QuestView(), column);
        _animationHandler = new QuestWindowAnimationHandler(bottomBar, _close);
    }

    /// <summary>The panels on the board, from the top.</summary>
    public IReadOnlyList<QuestView> Panels => [.. _questsPool.Alive.OrderBy(panel => panel.SiblingIndex)];

    private static ReactiveCollection<QuestData> Quests => Game.Player.Quests.Active;

    protected override void OnActivated()
    {
        // OnCloseClicked disables the button, so it has to be enabled again for the next opening.
        _close.Enabled = true;
        WhileOpen(Quests.ObserveAdd().Subscribe(added => OnQuestAdded(added.Value)));
        WhileOpen(Quests.ObserveRemove().Subscribe(removed => OnQuestRemoved(removed.Value)));

        _questsPool.PushAllAlive();
        // False sorts before true, hence the negations: timed quests come first, completed ones
        // lead within each group, and the lower Id breaks a tie. A timed quest that is unfinished
        // thus stands above an untimed one that is completed.
        foreach (var quest in Quests.OrderBy(quest => (!quest.TimeLimited.Value, !quest.Completed.Value, quest.Id)))
        {
            AddPanel(quest, alpha: 1, scale: 1);
        }

        _list.JumpTo(0);
        // Needs the filled board, since it takes the panels from top to bottom; it sets their
        // scale to 0, replacing the 1 given above, and pops them in.
        QuestWindowAnimationHandler.BounceQuestPagesRespectively(Panels, start: true);
        _animationHandler.OnWindowOpen();
    }

    private QuestView AddPanel(QuestData quest, float alpha, float scale)
    {
        var panel = _questsPool.Pull();
        // Moves the panel to the end of the column, so the order of the calls is the order on the
        // board, whatever panel the pool returns.
        panel.BringToFront();
        panel.UpdateView(quest, alpha, scale);
        return panel;
    }

    private void OnQuestAdded(QuestData quest)
    {
        // The panel takes its place at once but is invisible and twice its size; after a delay of
        // 1 it shrinks and fades in within 0.3.
        var panel = AddPanel(quest, alpha: 0, scale: 2);
        panel.ScaleTo(1, ArrivalDuration).SetDelay(ArrivalDelay);
        panel.FadeTo(1, ArrivalDuration).SetDelay(ArrivalDelay);
    }

    private void OnQuestRemoved(QuestData quest)
    {
        // A quest without a living panel needs no animation.
        if (_questsPool.GetAlive(quest.Id) is not { } panel)
        {
            return;
        }

        // A tap on a panel that is leaving would open the details of a quest that is no longer on the list.
        panel.IgnoresPointer = true;
        // Scaling and fading run side by side. The scaling takes 0.2 + 0.75 = 0.95 and the fade 1,
        // so the fade ends last and is the one that returns the panel to the pool.
        panel.Sequence().Append(panel.ScaleTo(1.2f, ScaleUpDuration)).Append(panel.ScaleTo(0, ScaleDownDuration));
        panel.FadeTo(0, FadeOutDuration).OnComplete(() => _questsPool.Push(panel));
    }

    private void OnCloseClicked()
    {
        // A second tap during the closing would start the animations over.
        _close.Enabled = false;
        QuestWindowAnimationHandler.BounceQuestPagesRespectively(Panels, start: false);
        _animationHandler.OnWindowClose(Close);
        Game.Messenger.SendMessage(new QuestPanelReadyMsg(null, Start: false));
    }
}
