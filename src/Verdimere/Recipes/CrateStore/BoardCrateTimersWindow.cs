namespace Verdimere.Recipes;

/// <summary>The store's offers for the open board, without leaving it.</summary>
public sealed class BoardCrateTimersWindow : WindowBase
{
    private readonly GenericPopupAnimator _animator;

    public BoardCrateTimersWindow()
    {
        var shade = Container.Add(Theme.Shade());
        var panel = Container.Add(new Panel(1040, 1280).At(0, -40));
        Shelves = panel.Add(new Node("Shelves").Stretched(30, 110, 30, 44));
        panel.AddTitle(Texts.Get("crate_timers_title"));
        panel.AddClose(Close);
        _animator = new GenericPopupAnimator(panel, shade);
    }

    /// <summary>The paper that the offers are shown on.</summary>
    public Node Shelves { get; }

    protected override void OnActivated() => _animator.ShowWindow();
}
