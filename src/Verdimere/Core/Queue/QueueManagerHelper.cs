/*
 * Wraps a window parameter or a message in its task and hands it to QueueManager.Push, which
 * places it by priority. With loadingWindow priority and nothing running, the task can start
 * before the call returns.
 */
namespace Verdimere.Core;

/// <summary>Builds a task and pushes it in one call.</summary>
public static class QueueManagerHelper
{
    public static void PushQueueableWindow<TWindow, TParam>(this QueueManager queue, TParam param, TaskPriority priority)
        where TWindow : WindowBase<TParam>
        where TParam : struct, IWindowParam => queue.Push(new WindowTask<TWindow, TParam>(param, priority));

    public static void PushQueueableMessage<TExecute, TComplete>(this QueueManager queue, TExecute message, TaskPriority priority)
        where TExecute : struct, IMessage
        where TComplete : struct, IMessage => queue.Push(new MessageTask<TExecute, TComplete>(message, priority));
}
