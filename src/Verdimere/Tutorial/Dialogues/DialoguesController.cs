/*
 * Turns trigger messages into dialogue windows on the game's window queue, and tells a held
 * dialogue when it may start. A request made while a dialogue is active waits in
 * _waitingDialogueId until that window closes. Decoration animations set _delayDialogues, which
 * goes along with the window's parameter and makes the dialogue wait for
 * TriggerDelayedDialogueMsg.
 */
using Verdimere.Garden;

namespace Verdimere.Tutorial;

/// <summary>Queues the dialogues that triggers ask for. Of those asked for during a dialogue, the last one follows it.</summary>
public sealed class DialoguesController : BaseController
{
    private bool _delayDialogues;
    private string? _waitingDialogueId;

    public DialoguesController()
    {
        Subscribe<TriggerDialogueMsg>(OnTriggerDialogue);
        Subscribe<DecorationAnimStarted>(_ => _delayDialogues = true);
        Subscribe<DecorationAnimEnded>(_ => Release());
        Subscribe<WindowOpenEvent>(OnWindowOpened);
        Subscribe<WindowCloseEvent>(OnWindowClosed);
    }

    private void OnTriggerDialogue(TriggerDialogueMsg request)
    {
        if (Game.WindowsManager.IsActive<DialoguesWindow>())
        {
            // There is one place only: if B and then C are asked for during A, C replaces B and
            // follows A.
            _waitingDialogueId = request.DialogueId;
        }
        else
        {
            OpenDialog(request.DialogueId);
        }
    }

    private void OpenDialog(string dialogueId)
    {
        Game.Messenger.SendMessage(new SetClickableGOInteractionMsg(false));
        // Cleared so that the closing of this dialogue does not open it again.
        _waitingDialogueId = null;
        Game.WindowsManager.Close<TopBarWindow>();
        Game.QueueManager.PushQueueableWindow<DialoguesWindow, StartDialogueParam>(new(dialogueId, _delayDialogues), TaskPriority.dialogue);
        Game.Messenger.SendMessage(new HidePlantViewIndicatorMsg());
    }

    private void Release()
    {
        _delayDialogues = false;
        Game.Messenger.SendMessage(new TriggerDelayedDialogueMsg());
    }

    // The animation may have ended while the dialogue stood in the queue.
    private void OnWindowOpened(WindowOpenEvent opened)
    {
        if (opened.Type == typeof(DialoguesWindow) && !_delayDialogues)
        {
            Release();
        }
    }

    private void OnWindowClosed(WindowCloseEvent closed)
    {
        if (closed.Type == typeof(DialoguesWindow) && _waitingDialogueId is { } dialogueId)
        {
            OpenDialog(dialogueId);
        }
    }
}
