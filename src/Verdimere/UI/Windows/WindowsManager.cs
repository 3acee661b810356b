using Verdimere.Tutorial;

namespace Verdimere.UI;

/// <summary>Opens and closes windows by their class, as their rows of the window table say.</summary>
public sealed class WindowsManager(IEnumerable<MapDescriptor> map) : AbstractProvider<Type, WindowBase>
{
    private const float FadeSeconds = 0.5f;
    private const float OverlayCoverSeconds = 0.2f;
    private const float OverlaySeconds = 0.4f;

    private readonly Dictionary<Type, MapDescriptor> _map = map.ToDictionary(row => row.Type);
    private readonly Dictionary<LayerType, MapDescriptor> _activeWindows = [];
    private readonly Queue<Request> _queue = [];
    private readonly List<Request> _waitingForLayer = [];
    private readonly Queue<Request> _waitingForReplacement = [];
    private int _replacementsUnderWay;

    /// <summary>The guide's window does not count: it is always open, and mostly shows nothing, so counting it would make this always true.</summary>
    public bool IsShowingPopups => IsHeld(LayerType.Popups) || (IsHeld(LayerType.Messages) && !IsActive<PemmaPopupWindow>());

    public bool IsHeld(LayerType layer) => _activeWindows.ContainsKey(layer);

    /// <summary>The window that is open on a layer, if any.</summary>
    public WindowBase? HolderOf(LayerType layer) =>
        _activeWindows.TryGetValue(layer, out var row) && TryGet(row.Type, out var window) ? window : null;

    public bool IsQueueEmpty() => _queue.Count == 0;

    public bool IsActive<T>()
        where T : WindowBase => IsActive(typeof(T));

    public bool IsActive(Type type) =>
        _map.TryGetValue(type, out var row) && ReferenceEquals(_activeWindows.GetValueOrDefault(row.Layer), row);

    /// <summary>The window's instance, open or not; null before its first opening.</summary>
    public T? Find<T>()
        where T : WindowBase => TryGet(typeof(T), out var window) ? (T)window : null;

    /// <summary>The window's instance, built closed when it has never been open; null when it has no row or cannot be built.</summary>
    public WindowBase? Load(Type type) => _map.TryGetValue(type, out var row) ? GetOrCreate(row) : null;

    public void Open<T>(bool forceHideFade = false)
        where T : WindowBase => Open(typeof(T), null, forceHideFade);

    public void Open<T, TParam>(TParam parameter, bool forceHideFade = false)
        where T : WindowBase<TParam>
        where TParam : struct, IWindowParam => Open(typeof(T), parameter, forceHideFade);

    /// <summary>Opens a window. The request is dropped when a stronger window holds the layer.</summary>
    public void Open(Type type, IWindowParam? parameter = null, bool forceHideFade = false)
    {
        if (_map.TryGetValue(type, out var row))
        {
            Open(new Request(row, parameter, IsTask: false), forceHideFade);
        }
    }

    /// <summary>
    /// Opens the window that a queued task waits for. The request is never dropped: it waits for its layer, and a window that
    /// cannot be built is reported as closed. False when the class has no row.
    /// </summary>
    public bool OpenForTask(Type type, IWindowParam? parameter = null)
    {
        if (!_map.TryGetValue(type, out var row))
        {
            return false;
        }

        _waitingForReplacement.Enqueue(new Request(row, parameter, IsTask: true));
        OpenAfterReplacement();
        return true;
    }

    public void Close<T>(bool forceHideFade = false)
        where T : WindowBase => Close(typeof(T), forceHideFade);

    /// <summary>Unlike a plain close, this announces nothing and takes nothing off the queue when the window is not open.</summary>
    public void CloseIfActive<T>()
        where T : WindowBase
    {
        if (IsActive<T>())
        {
            Close<T>();
        }
    }

    public void CloseAndUnload<T>()
        where T : WindowBase => Close(typeof(T), unload: true);

    public void CloseLayer(LayerType layer)
    {
        if (_activeWindows.TryGetValue(layer, out var row))
        {
            Close(row.Type);
        }
    }

    public void Close(Type type, bool forceHideFade = false, bool unload = false)
    {
        if (_map.TryGetValue(type, out var row))
        {
            Run(() => CloseNow(row, unload), behindFade: row.Fade && !forceHideFade);
        }
    }

    /// <summary>Covers the screen for a moment and runs the action meanwhile.</summary>
    public void ShowOverlayWindowTransition(Action? onOverlayOpen)
    {
        Open<OverlayLoadingWindow>();
        Game.Scene.Delay(OverlayCoverSeconds, () => onOverlayOpen?.Invoke());
        Game.Scene.Delay(OverlaySeconds, () => Close<OverlayLoadingWindow>());
    }

    private static void Run(Action change, bool behindFade)
    {
        if (!behindFade)
        {
            change();
            return;
        }

        Game.Messenger.SendMessage(new StartFadeInMsg());
        Game.Scene.Delay(FadeSeconds, () =>
        {
            change();
            Game.Messenger.SendMessage(new StartFadeOutMsg());
        });
    }

    private void Open(Request request, bool forceHideFade = false)
    {
        var row = request.Row;
        if (IsActive(row.Type) && !row.Reopen)
        {
            return;
        }

        if (row.Queueable && _activeWindows.Values.Any(active => active.Queueable))
        {
            _queue.Enqueue(request);
        }
        else if (row.ShowOverlayLoading && !TryGet(row.Type, out _))
        {
            ShowOverlayWindowTransition(() => OpenNow(request));
        }
        else
        {
            Run(() => OpenNow(request), behindFade: row.Fade && !forceHideFade && !row.ShowOverlayLoading);
        }
    }

    private void OpenNow(Request request)
    {
        _replacementsUnderWay++;
        try
        {
            if (TryVacateLayerFor(request.Row))
            {
                Activate(request);
            }
            else if (request.IsTask)
            {
                _waitingForLayer.Add(request);
            }
        }
        finally
        {
            _replacementsUnderWay--;
            OpenAfterReplacement();
        }
    }

    // The replaced window is announced while it still holds the layer, and lets go of it after.
    private bool TryVacateLayerFor(MapDescriptor row)
    {
        if (!_activeWindows.TryGetValue(row.Layer, out var occupant))
        {
            return true;
        }

        if (row.Priority < occupant.Priority)
        {
            return false;
        }

        if (TryGet(occupant.Type, out var window))
        {
            window.Deactivate();
            Game.Messenger.SendMessage(new WindowCloseEvent(occupant.Type));
        }

        _activeWindows.Remove(row.Layer);
        return true;
    }

    private void Activate(Request request)
    {
        var row = request.Row;
        if (GetOrCreate(row) is not { } window)
        {
            if (request.IsTask)
            {
                CloseNow(row, unload: false);
            }

            return;
        }

        if (request.Parameter is { } parameter && window is IParameterableWindow parameterable)
        {
            parameterable.Activate(parameter);
        }
        else
        {
            window.Activate();
        }

        // A window may find that it has nothing to show, and close while it is being activated.
        if (window.IsActivated)
        {
            Game.Scene.Stage.MakePicturesAhead(window);
            _activeWindows[row.Layer] = row;
            Game.Messenger.SendMessage(new WindowOpenEvent(row.Type));
        }
    }

    private WindowBase? GetOrCreate(MapDescriptor row)
    {
        if (!TryGet(row.Type, out var window) && (window = WindowFactory.Create(row)) is not null)
        {
            Register(row.Type, window);
        }

        return window;
    }

    private void CloseNow(MapDescriptor row, bool unload)
    {
        // The close event completes the task that asked for this window.
        _waitingForLayer.RemoveAll(request => request.Row == row);
        Deactivate(row, unload);
        if (row.Queueable && _queue.TryDequeue(out var queued))
        {
            Open(queued);
        }

        if (!IsHeld(row.Layer) && _waitingForLayer.Find(request => request.Row.Layer == row.Layer) is { } waiting)
        {
            _waitingForLayer.Remove(waiting);
            Open(waiting);
        }
    }

    private void Deactivate(MapDescriptor row, bool unload)
    {
        if (TryGet(row.Type, out var window))
        {
            window.Deactivate();
            if (unload)
            {
                UnRegister(row.Type);
                window.Destroy();
            }
        }

        // A late close, for a window that has been replaced, leaves the layer to the newcomer: taken from it, the newcomer would
        // stay on screen, over whatever opened next, with nothing left that would close it.
        if (IsActive(row.Type))
        {
            _activeWindows.Remove(row.Layer);
        }

        Game.Messenger.SendMessage(new WindowCloseEvent(row.Type));
    }

    private void OpenAfterReplacement()
    {
        while (_replacementsUnderWay == 0 && _waitingForReplacement.TryDequeue(out var request))
        {
            Open(request);
        }
    }

    private sealed record Request(MapDescriptor Row, IWindowParam? Parameter, bool IsTask);
}
