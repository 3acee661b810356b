namespace Verdimere.Tutorial;

/// <summary>What a tutorial step expects the player to do with a plant.</summary>
public enum PlantInteractionType
{
    Harvest = 0,
    Recycle = 1,
    SpeedUp = 2,
}
