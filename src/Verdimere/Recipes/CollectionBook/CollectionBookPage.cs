using Verdimere.Garden;
using Verdimere.Progress;

namespace Verdimere.Recipes;

/// <summary>A scrolling page of the collection book, which always opens at its top.</summary>
public abstract class CollectionBookPage : TabPage
{
    private readonly ScrollView _list;

    protected CollectionBookPage(string name)
        : base(name)
    {
        this.Stretched();
        _list = Add(BookSpread.CreateList());
    }

    public event Action<bool>? OpenChanged;

    protected Node Entries => _list.Content;

    public override void OnPageOpen()
    {
        base.OnPageOpen();
        _list.JumpTo(0);
        OpenChanged?.Invoke(true);
    }

    public override void OnPageClose()
    {
        base.OnPageClose();
        OpenChanged?.Invoke(false);
    }

    /// <summary>Plants above the top level are not part of the game yet, and stay out of the book.</summary>
    protected static bool IsReachable(PlantConfig plant) =>
        Game.ConfigManager.Get<ExperienceConfig>().Experience.Exists(level => level.LevelId >= plant.UnlockLevel);
}
