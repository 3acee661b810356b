/*
 * Plugs a message send into QueueTask, whose Execute subscribes to the completing message before
 * it calls Begin; the first such message ends the task, whatever it carries.
 */
namespace Verdimere.Core;

/// <summary>Sends one message and is complete when another arrives.</summary>
public sealed class MessageTask<TExecuteMessage, TCompleteMessage>(TExecuteMessage executeMessage, TaskPriority priority)
    : QueueTask<TCompleteMessage>(priority)
    where TExecuteMessage : struct, IMessage
    where TCompleteMessage : struct, IMessage
{
    public MessageTask(TaskPriority priority)
        : this(default, priority)
    {
    }

    protected override void Begin() => Game.Messenger.SendMessage(executeMessage);
}
