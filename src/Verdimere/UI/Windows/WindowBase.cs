namespace Verdimere.UI;

/// <summary>
/// A screen, panel or popup. It is built on its first opening, when its constructor fills <see cref="Container"/>, and is kept
/// for the run; closing only hides the container.
/// </summary>
public abstract class WindowBase : Node
{
    private readonly List<IDisposable> _whileOpen = [];

    protected WindowBase()
    {
        this.Stretched();
        Container = Add(new Node("Container").Stretched().Hidden());
    }

    /// <summary>The part that is shown and hidden; as large as the canvas.</summary>
    public Node Container { get; }

    /// <summary>True from the start of an activation to the start of the next deactivation.</summary>
    public bool IsActivated { get; private protected set; }

    public void Activate()
    {
        IsActivated = true;
        ActivateContainer(true);
        OnActivated();
    }

    public void Deactivate()
    {
        IsActivated = false;
        _whileOpen.DisposeAndClear();
        ActivateContainer(false);
        OnDeactivated();
    }

    /// <summary>
    /// Closes this window while it is open. A closing animation that ends after a newer window has replaced this one finds it
    /// closed already, and leaves the newer one and the windows waiting their turn alone.
    /// </summary>
    protected void Close()
    {
        if (IsActivated)
        {
            Game.WindowsManager.Close(GetType());
        }
    }

    /// <summary>For a window that finds at its opening that it has nothing to show: closes it as soon as the opening is over.</summary>
    protected void Withdraw() => WhileOpen(this.Delay(0, Close));

    /// <summary>Listens for as long as the window exists, open or not.</summary>
    protected IDisposable Subscribe<T>(Action<T> handler)
        where T : struct, IMessage => this.Listen(handler);

    /// <summary>Listens until the window is closed or replaced.</summary>
    protected IDisposable ListenWhileOpen<T>(Action<T> handler)
        where T : struct, IMessage => WhileOpen(Game.Messenger.Subscribe(handler));

    /// <summary>Keeps a subscription, timer or tween until the window is closed or replaced.</summary>
    protected T WhileOpen<T>(T resource)
        where T : IDisposable
    {
        _whileOpen.Add(resource);
        return resource;
    }

    protected virtual void ActivateContainer(bool activate) => Container.Active = activate;

    /// <summary>The window was opened without a parameter.</summary>
    protected virtual void OnActivated()
    {
    }

    protected virtual void OnDeactivated()
    {
    }

    protected override void OnDestroy() => _whileOpen.DisposeAndClear();
}

/// <summary>A window that is opened with a record of what to show.</summary>
public abstract class WindowBase<T> : WindowBase, IParameterableWindow
    where T : struct, IWindowParam
{
    void IParameterableWindow.Activate(IWindowParam param)
    {
        IsActivated = true;
        Container.Active = true;
        OnActivated((T)param);
    }

    /// <summary>Runs in place of the parameterless hook when the window was opened with a parameter.</summary>
    protected virtual void OnActivated(T param)
    {
    }
}
