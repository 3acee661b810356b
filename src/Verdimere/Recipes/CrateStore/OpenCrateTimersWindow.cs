using Verdimere.Garden;

namespace Verdimere.Recipes;

/// <summary>The crate store's building in the garden; a tap opens the store.</summary>
public sealed class OpenCrateTimersWindow : BuildingEntrance
{
    public OpenCrateTimersWindow()
        : base(PoEType.Crates, Look(), "CrateStoreBuilding") => Add(new CrateInShop().Docked(Anchor.Bottom, 0, 32));

    protected override void Enter() => Game.WindowsManager.Open<CrateStoreWindow>();

    private static BuildingLook Look() => new(PoEType.Crates, "Garden/CrateStore/building", "garden_crates", signHeight: 300);
}
