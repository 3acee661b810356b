/*
 * Queues quest toasts and plays them one at a time on a single reused card. Enqueue starts
 * PlayNextIntro when nothing is playing; the intro's end calls PlayOutro, and the outro's end
 * calls PlayNextIntro again until the queue is empty. _currentSequence carries the state: it is
 * null just while the view is idle, so both halves of the animation must assign it.
 */
using Verdimere.Progress;

namespace Verdimere.UI;

/// <summary>The banner that drops from the top edge when a quest's objective is done. Toasts play one after another.</summary>
public sealed class ToastMessageView : Node
{
    private const int AboveCelebrations = 96;
    private const float TimeToHold = 1;
    private const float TimeToDisappear = 1.7f;
    private const float Overshoot = 25;
    private const float Drop = 200;
    private const float IntroSpeed = 1000;

    private readonly Node _toast;
    private readonly Image _icon;
    private readonly Label _questName;
    private readonly Label _completion;
    private readonly Button _closeButton;
    /// <summary>
    /// A null entry comes from TestToastSequence and replays the card with the texts and icon it
    /// already has.
    /// </summary>
    private readonly Queue<OnQuestToastMsg?> _queuedQuests = [];
    private Tween? _currentSequence;

    public ToastMessageView()
    {
        SortOrder = AboveCelebrations;
        _toast = Add(new Node("Toast").Hidden());
        var card = _toast.Add(Theme.Card(880, 180));
        card.BlocksPointer = true;
        _icon = card.Add(new Image().Sized(124).At(Anchor.Left, 96, 4));
        _questName = card.Add(Theme.Heading(size: 40).Named("QuestName").Stretched(180, 20, 120, 92));
        _completion = card.Add(Theme.Note(size: 34).Named("Completion").Stretched(180, 88, 120, 32));
        _questName.Align = _completion.Align = Anchor.Left;
        _closeButton = card.Add(new CloseButton { DisabledGrey = 0 }.Sized(80).At(Anchor.Right, -70, 4));

        // Completing the intro early skips the rest of the hold and goes on to PlayOutro.
        _closeButton.Clicked += () => _currentSequence?.Complete();
        this.Listen<OnQuestToastMsg>(quest => Enqueue(quest));
        this.Listen<TestToastSequence>(_ => Enqueue(null));
    }

    private void Enqueue(OnQuestToastMsg? quest)
    {
        _queuedQuests.Enqueue(quest);
        // A toast that arrives during an intro or an outro stays queued; PlayNextIntro picks it up
        // when the outro ends.
        if (_currentSequence is null)
        {
            PlayNextIntro();
        }
    }

    private void PlayNextIntro()
    {
        (_currentSequence, _toast.Y, _toast.Opacity) = (null, 0, 0);
        // One dequeue decides both flags: with an empty queue the card hides and the sequence
        // stays null, which lets the next Enqueue start afresh.
        _toast.Active = _closeButton.Interactable = _queuedQuests.TryDequeue(out var quest);
        if (!_toast.Active)
        {
            return;
        }

        const float DownSeconds = (Drop + Overshoot) / IntroSpeed;
        const float UpSeconds = (Drop - Overshoot) / IntroSpeed;
        // The card overshoots to -225, swings back to -175 and settles at -200, then holds for a
        // second.
        _currentSequence = this.Sequence()
            .Append(_toast.MoveYTo(-Drop - Overshoot, DownSeconds))
            .Join(_toast.FadeTo(0.8f, DownSeconds))
            .Append(_toast.MoveYTo(-Drop + Overshoot, UpSeconds))
            .Join(_toast.FadeTo(1, UpSeconds))
            .Append(_toast.MoveYTo(-Drop, Drop / IntroSpeed))
            .AppendInterval(TimeToHold)
            .OnComplete(PlayOutro);
        if (quest is { } message)
        {
            SetQuestVisuals(message);
        }
    }

    private void PlayOutro()
    {
        // Keeps the close button from completing the outro as well, since it acts on whichever
        // sequence is current.
        _closeButton.Interactable = false;
        _currentSequence = this.Sequence()
            .Append(_toast.MoveYTo(0, TimeToDisappear).SetEase(Ease.OutBack))
            .Join(_toast.FadeTo(0, TimeToDisappear))
            .OnComplete(PlayNextIntro);
    }

    private void SetQuestVisuals(OnQuestToastMsg message)
    {
        var quest = Game.ConfigManager.Get<QuestsConfig>().Quests.FindByTypeId(message.QuestId);
        var objective = Game.ConfigManager.Get<QuestObjectivesConfig>().QuestObjectives.FindByTypeId(message.ObjectiveId);
        if (quest is null || objective is null)
        {
            Log.Error($"No toast for the unknown objective {message.ObjectiveId} of quest {message.QuestId}");
            // The sequence has already been started and stays in _currentSequence, so later toasts
            // still wait for it although this card is hidden.
            _toast.Active = false;
            return;
        }

        // With three objectives, 2 done gives the progress text and the objective's own picture; 3
        // done gives the completed text and the check mark.
        var (done, total) = (message.ObjectivesCompleted, quest.Objectives.Length);
        _questName.Text = Texts.Get(quest.TitleKey);
        _completion.Text = done == total ? Texts.Get("toast_quest_completed") : Texts.Format("toast_quest_in_progress", done, total);
        _icon.Sprite = done == total ? Icons.Check : QuestHelper.GetQuestObjectiveImage(objective);
    }
}
