/*
 * Shows one active time-limited quest, found by the id in the window's parameter. The constructor
 * builds the empty layout once; each activation looks up the quest and its config, fills the
 * layout through Show, and then watches the active list. The window closes itself when its quest
 * leaves that list.
 */
namespace Verdimere.Progress;

/// <param name="QuestId">The id of the active quest, not of its row.</param>
public readonly record struct TimeLimitedQuestDetailsWindowParam(int QuestId) : IWindowParam;

/// <summary>Presents a time-limited quest: what it asks, how far it has come and how long is left.</summary>
public sealed class TimeLimitedQuestDetailsWindow : WindowBase<TimeLimitedQuestDetailsWindowParam>
{
    private readonly Popup _popup;
    private readonly Image _icon;
    private readonly CountdownView _timer;
    private readonly Label _subtitle;
    private readonly Label _description;
    private readonly ProgressBar _progress;
    /// <summary>
    /// Kept as a field because the button's handler is made in the constructor, before an
    /// activation has named the quest.
    /// </summary>
    private int _questId;

    public TimeLimitedQuestDetailsWindow()
    {
        _popup = Container.Add(new Popup("", 920, 1200, Close));
        var panel = _popup.Panel;
        _icon = panel.Add(new Image().Sized(380).At(0, 290));
        _timer = panel.Add(new CountdownView().At(14, 60));
        _subtitle = panel.Add(Theme.Heading(size: 48).Sized(780, 70).At(0, -32));
        _description = panel.Add(Theme.Body().Sized(760, 160).At(0, -150));
        _progress = panel.Add(new ProgressBar(640, 66, Tone.Gold).At(0, -300));
        panel.Add(new TextButton(Texts.Get("tlq_show")).Named("Show").At(Anchor.Bottom, 0, 136)).Clicked +=
            () => Game.WindowsManager.Open<QuestDetailsWindow, QuestDetailsWindowParam>(new(_questId));
    }

    protected override void OnActivated(TimeLimitedQuestDetailsWindowParam param)
    {
        _questId = param.QuestId;
        var active = Game.Player.Quests.Active;
        // The window is opened through a queue, so the quest may be gone by its turn; it then
        // withdraws without showing anything. Two ids are at work: the parameter finds the active
        // quest, and that quest's own QuestId finds the config.
        if (active.FindById(_questId) is not { } quest || QuestHelper.FindConfig(quest.QuestId) is not { } config)
        {
            Withdraw();
            return;
        }

        Show(quest, config);
        WhileOpen(active.ObserveRemove().Where(removed => removed.Value.Id == _questId).Subscribe(_ => Close()));
    }

    private void Show(QuestData quest, QuestConfig config)
    {
        _icon.Sprite = Game.ResourceManager.GetTlqIcon(config.QuestId);
        _popup.Ribbon.Text = Texts.Get(QuestHelper.GetTlqTitle(config.QuestId));
        _subtitle.Text = Texts.Get(QuestHelper.GetTlqSubtitle(config.QuestId));
        _description.Text = Texts.Get(QuestHelper.GetTlqDescription(config.QuestId));
        var total = config.ObjectiveAmounts.Sum();
        // Progress is what is no longer left: amounts of 5 and 3 with 2 and 3 left give 8 - 5,
        // shown as 3 of 8. The clamp keeps the bar within its range if the amounts left do not fit
        // the config.
        _progress.Show(Math.Clamp(total - quest.Objectives.Sum(objective => objective.AmountLeft.Value), 0, total), total);
        var end = quest.EndTime.Value;
        _timer.Active = !quest.Completed.Value;
        _timer.Show(() => end);
    }
}
