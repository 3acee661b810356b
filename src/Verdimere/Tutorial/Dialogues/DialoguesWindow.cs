/*
 * Steps through the lines of one dialogue on a DialogueStage built anew for each opening.
 * StartDialogue queues the lines, StartLine looks at the next one and waits for a fade if it asks
 * for one, and PlayLine takes it off the queue and schedules its balloon and then its words.
 * _pending holds whatever is awaited, and clicks for the next line are ignored until it is empty.
 * When the queue runs out or a button ends the dialogue, CloseDialogueWindow reports it and closes
 * after the exit animation.
 */
using Verdimere.Garden;

namespace Verdimere.Tutorial;

/// <summary>Plays a dialogue line by line. A click completes the line that is being written, or else goes on to the next.</summary>
public sealed class DialoguesWindow : WindowBase<StartDialogueParam>
{
    private const float FirstLineDelay = 1;
    /// <summary>
    /// A little longer than the 0.25 seconds in which the balloon shrinks on a change of speaker,
    /// so the words start after it has moved.
    /// </summary>
    private const float TextAnimationDelay = 0.26f;
    private const float SameSpeakerDelay = 0.15f;
    private const float ClosingSeconds = 0.75f;

    private readonly Queue<DialogueConfig> _lines = [];

    /// <summary>What the dialogue is waiting for: its release, a fade, or a line's delayed steps.</summary>
    private readonly List<IDisposable> _pending = [];

    private DialogueStage _stage = null!;
    private string _dialogueId = "";
    private DateTime _timeOpened;
    private string? _lastSpeaker;
    private bool _captionAgain;
    private bool _isFirstLine;
    private bool _isClosing;

    protected override void OnActivated(StartDialogueParam param)
    {
        (_dialogueId, _isClosing) = (param.DialogueId, false);
        Game.WindowsManager.Close<TopBarWindow>();
        Game.WindowsManager.Close<GardenTabBar>();
        Game.WindowsManager.Close<HintsWindow>();

        _stage = Container.Add(new DialogueStage());
        _stage.NextLine.Clicked += OnNextLine;
        _stage.Skip.Clicked += () => CloseDialogueWindow(isSkip: true);
        _stage.Continue.Clicked += () => CloseDialogueWindow(isSkip: false);
        if (param.WaitForStart)
        {
            // StartLine clears _pending and this subscription with it, so a second release does
            // not start the dialogue again.
            _pending.Add(Game.Messenger.Subscribe<TriggerDelayedDialogueMsg>(_ => StartDialogue()));
        }
        else
        {
            StartDialogue();
        }
    }

    protected override void OnDeactivated()
    {
        _pending.DisposeAndClear();
        _lines.Clear();
        _lastSpeaker = null;
        Container.DestroyChildren();
        Game.Messenger.SendMessage(new SetClickableGOInteractionMsg(true));
        Game.WindowsManager.Open<TopBarWindow>();
        Game.WindowsManager.Open<GardenTabBar>();
        Game.WindowsManager.Open<HintsWindow>();
    }

    private void StartDialogue()
    {
        _isFirstLine = true;
        _stage.Enter();
        Game.Messenger.SendMessage(new DialogueStartMsg(_dialogueId));
        Game.ConfigManager.Get<DialoguesConfig>().Dialogues.FindAll(line => line.DialogueId == _dialogueId).ForEach(_lines.Enqueue);
        _timeOpened = Game.TimeManager.Now;
        StartLine(FirstLineDelay);
    }

    private void OnNextLine()
    {
        if (_pending.Count == 0 && !_stage.TryCompleteText())
        {
            StartLine(startDelay: 0);
        }
    }

    private void StartLine(float startDelay)
    {
        _pending.DisposeAndClear();
        // Only a peek, as a line with a fade must stay queued until PlayLine. A dialogue id
        // without lines also ends here and closes.
        if (!_lines.TryPeek(out var line))
        {
            CloseDialogueWindow(isSkip: false);
        }
        else if (line.FadeInOut)
        {
            Game.WindowsManager.Open<NarrativeFadeWindow>();
            _pending.Add(Game.Messenger.Subscribe<WindowCloseEvent>(OnWindowClosedDuringFade));
        }
        else
        {
            PlayLine(startDelay);
        }
    }

    private void OnWindowClosedDuringFade(WindowCloseEvent closed)
    {
        if (closed.Type == typeof(NarrativeFadeWindow))
        {
            _pending.DisposeAndClear();
            PlayLine(startDelay: 0);
        }
    }

    private void PlayLine(float startDelay)
    {
        var line = _lines.Dequeue();
        var speakerChanges = line.Speaker != _lastSpeaker;
        _stage.Prepare(line, newSpeaker: speakerChanges && _lastSpeaker is not null);
        _pending.Add(this.Delay(startDelay, () =>
        {
            _stage.Reveal(line, speechGrows: _isFirstLine, thoughtGrows: line.Speaker != _lastSpeaker);
            _isFirstLine = false;
        }));
        // A first line shown at 1 second gets its words at 1.26; a further line by the same
        // speaker gets them after 0.15.
        _pending.Add(this.Delay(speakerChanges ? startDelay + TextAnimationDelay : SameSpeakerDelay, () =>
        {
            // From here on a click reaches TryCompleteText.
            _pending.DisposeAndClear();
            _stage.Write(line, isLast: _lines.Count == 0);
        }));

        // The first thought after a spoken line, and every second one of a run, counts as a change of speaker.
        _captionAgain = line.Caption && !_captionAgain;
        // Null makes the next line count as a change of speaker, yet one without a swap of
        // balloons, since newSpeaker needs a known last speaker. Starting from false, three
        // thoughts in a row set _captionAgain to true, false, true.
        _lastSpeaker = _captionAgain ? null : line.Speaker;
    }

    private void CloseDialogueWindow(bool isSkip)
    {
        // A click during the exit must not report the dialogue a second time.
        if (_isClosing)
        {
            return;
        }

        _isClosing = true;
        Game.Messenger.SendMessage(new DialogueFinishedMsg(_dialogueId, Game.TimeManager.Now - _timeOpened, isSkip));
        _pending.DisposeAndClear();
        _stage.Leave();
        WhileOpen(this.Delay(ClosingSeconds, Close));
    }
}
