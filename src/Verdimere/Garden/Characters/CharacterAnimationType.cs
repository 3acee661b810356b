namespace Verdimere.Garden;

/// <summary>What a garden character can be asked to act out.</summary>
public enum CharacterAnimationType
{
    IDLE = 0,
    WALK = 1,
    WAVE = 2,
    HAPPY = 3,
    SAD = 4,
    WORRIED = 5,
    SHOCKED = 6,
    CHECKPLANTS = 7,
    PONDER = 8,
    INIT = 9,
    EXCITED = 10,
}
