/*
 * Ask GardenCharacterController to change the player's list and the matching view.
 */
namespace Verdimere.Garden;

public readonly record struct LockGardenCharacterMsg(GardenCharacter GardenCharacter) : IMessage;

public readonly record struct UnlockGardenCharacterMsg(GardenCharacter GardenCharacter) : IMessage;
