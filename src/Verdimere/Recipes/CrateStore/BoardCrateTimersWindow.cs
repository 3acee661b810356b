namespace Verdimere.Recipes;

/// <summary>The store's offers for the open board, without leaving it.</summary>
public sealed class BoardCrateTimersWindow : WindowBase
{
    public BoardCrateTimersWindow()
    {
        var panel = Container.Add(new Popup(Texts.Get("crate_timers_title"), 1020, 1280, Close)).Panel;
        Shelves = panel.Add(new Node("Shelves").Stretched(30, 110, 30, 44));
    }

    /// <summary>The paper that the offers are shown on.</summary>
    public Node Shelves { get; }
}
