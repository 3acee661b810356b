/*
 * Ties a character's PathFinder to its registry entry, and stays inactive until
 * GardenCharacterController passes on the saved state through SetActive.
 */
namespace Verdimere.Garden;

/// <summary>A character who is in the garden, wandering about, only while the player's record says so.</summary>
public sealed class GardenCharacterProviderView : ProviderView<GardenCharacter, GardenCharacterProviderView>
{
    public GardenCharacterProviderView(GardenCharacter type, PathFinder pathFinder)
    {
        Type = type;
        PathFinder = Add(pathFinder);
        Active = false;
    }

    public override GardenCharacter Type { get; }

    public PathFinder PathFinder { get; }

    protected override AbstractProvider<GardenCharacter, GardenCharacterProviderView> Provider => Game.GardenCharacterProvider;

    public bool IsVisible() => Game.GardenCamera.Sees(PathFinder.WorldPosition);

    public void SetActive(bool isActive)
    {
        // Set first, because PathFinder starts a route only while it is active in the tree.
        Active = isActive;
        // Clears the automation flag, so that the toggle on the next line turns wandering on
        // rather than off.
        PathFinder.StopWalking();
        PathFinder.AutomateUntilTerminated();
    }
}
