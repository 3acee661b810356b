using Verdimere.Garden;

namespace Verdimere.Recipes;

/// <summary>The crate store's building in the garden; a tap opens the store.</summary>
public sealed class OpenCrateTimersWindow : ClickableSceneObject
{
    public OpenCrateTimersWindow()
        : base("CrateStoreBuilding")
    {
        Size = Add(new BuildingLook(PoEType.Crates, "Garden/CrateStore/building", "garden_crates", signHeight: 300)).Size;
        Add(new CrateInShop().Docked(Anchor.Bottom, 0, 32));
    }

    protected override void OnCreate() => FollowTapSwitch();

    protected override void OnClick()
    {
        if (Interactable)
        {
            Game.Messenger.SendMessage(new RequestOpenWindowMsg(OpenStore, WorldPosition, PoEHelper.Find(PoEType.Crates)));
        }
    }

    private void OpenStore()
    {
        Game.WindowsManager.Open<CrateStoreWindow>();
        base.OnClick();
    }
}
