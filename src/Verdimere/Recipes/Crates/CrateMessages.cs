using Verdimere.Board;

namespace Verdimere.Recipes;

/// <summary>Grants the player one crate of a kind.</summary>
public readonly record struct AddCrateMsg(string CrateId, CrateSource Source) : IMessage;

/// <summary>Asks for the oldest held crate of the open board to be put on it.</summary>
public readonly record struct SpawnCrateToBoardCMsg : IMessage;

/// <summary>A held crate was put on its board; <paramref name="Owns"/> more are held for that board.</summary>
public readonly record struct ActivateCrateEvent(string Type, string Board, int Owns) : IMessage;

/// <summary>The crate with this board item id was tapped.</summary>
public readonly record struct CratePressedMessage(int CrateId) : IMessage;

/// <summary>A tap took a drop out of a crate.</summary>
public readonly record struct OpenCrateEvent(string Type, string Board, int OwnsCrates, int CurrentCrateCapacity, int TotalCrateCapacity)
    : IMessage;

/// <summary>A crate gave its last drop and left its board.</summary>
public readonly record struct CrateRemovedFromBoard : IMessage;

/// <summary>The cooldown of the store timer with this id is over.</summary>
public readonly record struct CrateAvailableMsg(int Id) : IMessage, IIdentity;

/// <summary>A drop left a crate for a cell; <paramref name="ResourceId"/> is the new board item's id.</summary>
public readonly record struct CrateSpawnResourceMsg(GridPoint CratePosition, GridPoint ResourcePosition, int ResourceId, int Rarity)
    : IMessage;
