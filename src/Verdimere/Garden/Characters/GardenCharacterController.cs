/*
 * Applies the player's saved list to the character views on construction, then answers lock and
 * unlock messages by changing the list first and the view after it. The list holds enum names as
 * text. Views have to be registered before this is constructed, or the first pass finds none to
 * set.
 */
namespace Verdimere.Garden;

/// <summary>Keeps the characters in the garden in step with the player's list of them.</summary>
public sealed class GardenCharacterController : BaseController
{
    public GardenCharacterController()
    {
        foreach (var character in DataModifierHelper.GardenCharacters)
        {
            SetActiveGardenCharacter(character, IsListed(character));
        }

        Subscribe<LockGardenCharacterMsg>(message => Lock(message.GardenCharacter));
        Subscribe<UnlockGardenCharacterMsg>(message => Unlock(message.GardenCharacter));
    }

    private static bool IsListed(GardenCharacter character) => Game.Player.GardenCharacters.Contains(character.ToString());

    private static void Lock(GardenCharacter character)
    {
        // Remove returns false for a character that is not listed, so a repeated lock leaves the
        // view alone.
        if (Game.Player.GardenCharacters.Remove(character.ToString()))
        {
            SetActiveGardenCharacter(character, isActive: false);
        }
    }

    private static void Unlock(GardenCharacter character)
    {
        // Keeps a name from being listed twice, and a repeated unlock from interrupting the
        // character's walk.
        if (!IsListed(character))
        {
            Game.Player.GardenCharacters.Add(character.ToString());
            SetActiveGardenCharacter(character, isActive: true);
        }
    }

    private static void SetActiveGardenCharacter(GardenCharacter character, bool isActive)
    {
        if (Game.GardenCharacterProvider.TryGet(character, out var view))
        {
            view.SetActive(isActive);
        }
        else
        {
            Log.Error("Could not find GardenCharacterProviderView");
        }
    }
}
