namespace Verdimere.Tutorial;

/// <summary>Who speaks in the guide's popup. A member's name is also the name of its portrait.</summary>
public enum TutorialPortraitAsset
{
    none = -1,
    pemma = 0,
    tavro = 1,
    quilla = 2,
}
