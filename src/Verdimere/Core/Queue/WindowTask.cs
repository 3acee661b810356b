namespace Verdimere.Core;

/// <summary>Opens a window and is complete when that window closes.</summary>
public class WindowTask<TWindow>(TaskPriority priority) : QueueTask<WindowCloseEvent>(priority)
    where TWindow : WindowBase
{
    protected override void Begin() => Open(typeof(TWindow));

    protected override bool IsCompletedBy(WindowCloseEvent message) => message.Type == typeof(TWindow);
}

/// <summary>Opens a window with a parameter and is complete when that window closes.</summary>
public sealed class WindowTask<TWindow, TParam>(TParam param, TaskPriority priority) : WindowTask<TWindow>(priority)
    where TWindow : WindowBase<TParam>
    where TParam : struct, IWindowParam
{
    protected override void Begin() => Open(typeof(TWindow), param);
}

/// <summary>Opens a window and is complete on a message, whether the window has closed or not.</summary>
public sealed class WindowCompleteMessageTask<TWindow, TCompleteMessage>(TaskPriority priority) : QueueTask<TCompleteMessage>(priority)
    where TWindow : WindowBase
    where TCompleteMessage : struct, IMessage
{
    protected override void Begin() => Open(typeof(TWindow));
}
