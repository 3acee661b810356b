namespace Verdimere.Garden;

/// <summary>The people who can be let into the garden; saved by name.</summary>
public enum GardenCharacter
{
    none = 0,
    tobble = 1,
}
