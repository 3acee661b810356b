/*
 * Shows one quest, found by id in the player's active list, and lets the player claim it, go back
 * to the list or close. The constructor builds the layout; each activation then marks the quest as
 * viewed, fills the layout from the quest and its config row, and plays the opening. Claiming
 * sends a message after a short delay, and the window leaves once the quest disappears from the
 * active list. On each way out the leaving animation starts before the window is closed.
 */
namespace Verdimere.Progress;

/// <param name="QuestId">The id of a quest on the player's list.</param>
public readonly record struct QuestDetailsWindowParam(int QuestId) : IWindowParam;

/// <summary>One quest in full: what its giver says, each objective's progress, the reward and the button that claims it.</summary>
public sealed class QuestDetailsWindow : WindowBase<QuestDetailsWindowParam>
{
    private const float PageWidth = 940;
    private const float PageTop = 230;
    private const float BackCooldown = 2;
    /// <summary>
    /// Both back delays count from the click: the page starts to leave at 0.15 and the quest list
    /// opens at 0.35, which leaves 0.2 for the leaving to be seen.
    /// </summary>
    private const float BackLeaveDelay = 0.15f;
    private const float BackDelay = 0.35f;
    private const float ClaimDelay = 0.5f;
    private const float CloseDelay = 0.25f;

    private readonly Image _character;
    private readonly Label _speech;
    private readonly Image _page;
    private readonly Ribbon _ribbon;
    private readonly Column _content;
    private readonly CountdownView _timer;
    private readonly Image _rewardIcon;
    private readonly Label _rewardText;
    private readonly TextButton _claimButton;
    private readonly Button _backButton;
    private readonly SimpleGameObjectPool<QuestDetailsObjectiveView> _objectivePool;
    private readonly QuestDetailsAnimationHandler _animationHandler;
    /// <summary>
    /// Kept for the claim message, and set only after the quest has been found on the list.
    /// </summary>
    private int _questId;

    public QuestDetailsWindow()
    {
        Container.Add(Theme.Backdrop(Art.Get("UI/Quests/backdrop")));
        var shade = Container.Add(Theme.Shade());
        _character = Container.Add(new Image().Named("Character").Sized(468, 558).At(-270, PageTop + 264));
        var bubble = Container.Add(Art.Image("UI/Quests/speech_bubble").At(215, PageTop + 340));
        _speech = bubble.Add(Theme.Body(size: 38).Named("Speech").Stretched(86, 30, 36, 36));

        _page = Container.Add(new Image().Named("Page"));
        _content = _page.Add(new Column(26).Docked(Anchor.Top, 0, -116));
        _ribbon = _page.Add(new Ribbon(width: 760).At(Anchor.Top, 0, -24));
        _timer = _content.Add(new CountdownView());
        // The pool's column joins the content after the timer and before the reward, which puts
        // the objective rows between them.
        _objectivePool = new(() => new QuestDetailsObjectiveView(), _content.Add(new Column(16)));

        var reward = _content.Add(new Node("Reward").Sized(840, 180));
        reward.Add(Theme.Note(Texts.Get("quest_details_reward"), 38).Sized(260, 70).At(-250, 0));
        _rewardIcon = reward.Add(new Image().Named("RewardIcon").Sized(170));
        _rewardText = reward.Add(Theme.Heading().Named("RewardText").Sized(310, 150).At(265, 0));
        _rewardText.Align = Anchor.Left;

        var claimHolder = _content.Add(new Node("ClaimHolder").Sized(420, 130));
        _claimButton = claimHolder.Add(new TextButton(Texts.Get("quests_claim")).Named("Claim").Stretched());
        _claimButton.Clicked += OnClaimClicked;
        _backButton = _page.Add(new IconButton(Icons.ArrowLeft, 124).Named("Back"));
        _backButton.At(Anchor.BottomLeft, 112, 116).Clicked += OnBackClicked;
        var closeButton = _page.Add(new CloseButton().At(Anchor.TopRight, -24, -26));
        closeButton.Clicked += () =>
        {
            Leave();
            QuestDetailsAnimationHandler.AnimateButtonOnClick(closeButton);
        };

        _animationHandler = new(shade, _page, _character, bubble, _speech, claimHolder, _rewardIcon.Add(Theme.Sparkles(24, 700)));
    }

    protected override void OnActivated(QuestDetailsWindowParam param)
    {
        var quests = Game.Player.Quests.Active;
        // Opened for a quest that has just left the list, there would be nothing to fill it with.
        if (quests.FindById(param.QuestId) is not { } quest)
        {
            Close();
            return;
        }

        _backButton.SetScale(1);
        _questId = quest.Id;
        Game.Messenger.SendMessage(new QuestViewedMsg(_questId));
        Fill(quest, QuestHelper.RowOf(quest));
        // Set on each activation, because OnClaimClicked disables the button and nothing else
        // enables it again.
        _claimButton.Enabled = _claimButton.Interactable = quest.Completed.Value;
        _animationHandler.ClaimButtonLoopAnimation(quest.Completed.Value);
        _animationHandler.OpenCloseQuestDetailsWindow(open: true, fade: false);
        // Other quests may leave the list while this one is shown, so removals are filtered down
        // to this very object.
        WhileOpen(quests.ObserveRemove().Where(removed => removed.Value == quest).Subscribe(_ => Leave()));
    }

    private void Fill(QuestData quest, QuestConfig row)
    {
        _ribbon.Text = Texts.Get(row.TitleKey);
        _speech.Text = Texts.Get(row.DescKey);
        _character.Sprite = Game.ResourceManager.GetCharacterImage(row.CharacterId, row.Mood);

        var currency = QuestReward.Currency(quest);
        // The first reward that exists wins: currency, then decoration, then crate. With none of
        // them the icon is null and the text empty. Currency is written at size 64, the others at
        // 38.
        var reward = currency ?? QuestReward.Decoration(quest) ?? QuestReward.Crate(quest);
        (_rewardIcon.Sprite, _rewardText.Text, _rewardText.FontSize) = (reward?.Icon, reward?.Text ?? "", currency is null ? 38 : 64);

        var look = QuestLook.Of(row.TimeLimit > 0);
        // The countdown gets a copy of the end time taken now, so it does not read the quest's
        // property again later.
        var endTime = quest.EndTime.Value;
        _page.Sprite = look.Paper;
        // An untimed quest has no meaningful end time and a completed one no longer needs it, so
        // the countdown hides for both.
        _timer.Active = row.TimeLimit > 0 && !quest.Completed.Value;
        _timer.Show(() => endTime);

        // The rows of the previous quest go back first, or they would stay among the new ones.
        // BringToFront then moves each pulled row to the end, so the rows follow the objectives
        // whatever order the pool hands them out in.
        _objectivePool.PushAllAlive();
        // Objectives and amounts belong together by position, and Zip stops at the shorter of the
        // two.
        foreach (var (objective, target) in quest.Objectives.Zip(row.ObjectiveAmounts))
        {
            var line = _objectivePool.Pull();
            line.BringToFront();
            line.UpdateView(objective, target, look.Accent);
        }

        // The height depends on the number of rows and on whether the timer shows, so the content
        // must be laid out before its size is read.
        _content.LayOut();
        var height = _content.Size.Y - _content.Y + 50;
        // Placing the centre half a height below PageTop keeps the top edge fixed while the page
        // grows downwards: a height of 900 gives a centre at -220 and a top at 230.
        _page.Sized(PageWidth, height).At(0, PageTop - height / 2);
    }

    private void OnClaimClicked()
    {
        // Built before the animation starts, so the message carries the quest and the icon's
        // position as they were at the click, not after ClaimDelay.
        var claim = new ClaimQuestMsg(_questId, _rewardIcon.CanvasCenter);
        _backButton.Cooldown(BackCooldown);
        // Disabled at once, so that a second tap during the delay cannot send the claim twice.
        _claimButton.Enabled = false;
        _animationHandler.ClaimQuestAnimation();
        this.Delay(ClaimDelay, () =>
        {
            _animationHandler.OpenCloseQuestDetailsWindow(open: false, fade: true);
            // The window is not closed here. If the claim takes the quest off the list, the
            // subscription from OnActivated calls Leave, which does it.
            Game.Messenger.SendMessage(claim);
        });
    }

    private void OnBackClicked()
    {
        // The fade is used only when exactly one quest is on the list. The count is read when the
        // delay ends, not at the click.
        this.Delay(BackLeaveDelay, () =>
            _animationHandler.OpenCloseQuestDetailsWindow(open: false, fade: Game.Player.Quests.Active.Count == 1));
        this.Delay(BackDelay, () =>
        {
            // The window may have closed by itself during the delay, for instance through Leave,
            // hence the check; the list opens in either case.
            Game.WindowsManager.CloseIfActive<QuestDetailsWindow>();
            Game.WindowsManager.Open<QuestsWindow>();
        });
        QuestDetailsAnimationHandler.AnimateButtonOnClick(_backButton);
    }

    private void Leave()
    {
        _animationHandler.OpenCloseQuestDetailsWindow(open: false, fade: false);
        // Close waits for CloseDelay so that the animation started above has 0.25 to play.
        WhileOpen(this.Delay(CloseDelay, Close));
    }
}
