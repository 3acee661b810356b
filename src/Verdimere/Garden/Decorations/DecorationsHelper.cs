namespace Verdimere.Garden;

/// <summary>The rules of decorations and their skins.</summary>
public static class DecorationsHelper
{
    public static void AddAvailableSkin(DecorationData decorationData, string typeId, bool locked) =>
        decorationData.AvailableSkins.Add(new DecorationSkinData { TypeId = typeId, Locked = new(locked) });
}
