namespace Verdimere.Garden;

/// <summary>The rules of decorations and their skins.</summary>
public static class DecorationsHelper
{
    private static List<DecorationSkinConfig> Skins => Game.ConfigManager.Get<DecorationSkinsConfig>().DecorationSkins;

    public static DecorationConfig? FindConfig(string typeId) =>
        Game.ConfigManager.Get<DecorationsConfig>().Decorations.FindByTypeId(typeId);

    public static DecorationSkinConfig? FindSkin(string assetId) => Skins.FindByTypeId(assetId);

    public static List<DecorationSkinConfig> SkinsOf(string typeId) => Skins.FindAll(skin => skin.DecorationId == typeId);

    /// <summary>Whether there is more than one skin to choose from.</summary>
    public static bool HasChoice(DecorationData decoration) => decoration.AvailableSkins.Count > 1 || SkinsOf(decoration.TypeId).Count > 1;

    public static bool IsAssetUnlocked(IReadOnlyList<DecorationData> decorations, string typeId, string assetId)
    {
        if (decorations.FindByTypeId(typeId) is not { } decoration)
        {
            Log.Error($"Decoration {typeId} is null!");
            return false;
        }

        if (decoration.AvailableSkins.FindByTypeId(assetId) is not { } skin)
        {
            Log.Error($"Skin {assetId} on decoration {typeId} is null!");
            return false;
        }

        return !skin.Locked.Value;
    }

    /// <summary>What a skin costs now, and whether in gems. Any skin that is not sold for gems is free for the first restore.</summary>
    public static void GetAssetPrice(
        IReadOnlyList<DecorationData> decorations, string typeId, string assetId, out int price, out bool isHC)
    {
        var skin = FindSkin(assetId) ?? throw new ArgumentException($"{assetId} is no skin.", nameof(assetId));
        isHC = skin.SkinType == DecorationSkinType.premium;
        price = skin.Price;
        if (isHC)
        {
            return;
        }

        var decoration = decorations.FindByTypeId(typeId) ?? throw new ArgumentException($"{typeId} has no record.", nameof(typeId));
        price = IsFirstUnlock(decoration) ? 0 : skin.Price;
    }

    /// <summary>What a skin costs now, in whichever currency it is sold for.</summary>
    public static int PriceOf(string typeId, string assetId)
    {
        GetAssetPrice(Game.Player.Decorations, typeId, assetId, out var price, out _);
        return price;
    }

    /// <summary>Whether the player must pay for a skin before it can be confirmed.</summary>
    public static bool NeedsBuying(string typeId, string assetId) =>
        !IsAssetUnlocked(Game.Player.Decorations, typeId, assetId) && PriceOf(typeId, assetId) > 0;

    public static ReactiveCurrency Wallet(bool isHC) => isHC ? Game.Player.HardCurrency : Game.Player.SoftCurrency;

    /// <summary>Whether the player owns none of its skins yet.</summary>
    public static bool IsFirstUnlock(DecorationData decorationData) => decorationData.AvailableSkins.All(skin => skin.Locked.Value);

    public static void AddAvailableSkin(DecorationData decorationData, string typeId, bool locked) =>
        decorationData.AvailableSkins.Add(new DecorationSkinData { TypeId = typeId, Locked = new(locked) });

    public static void UnlockSkin(DecorationData decorationData, string typeId) =>
        (decorationData.AvailableSkins.FindByTypeId(typeId) ??
            throw new ArgumentException($"{decorationData.TypeId} offers no {typeId}.", nameof(typeId))).Locked.Value = false;

    /// <summary>The record of a decoration that is still locked, offering every skin but the seasons'.</summary>
    public static DecorationData CreateDecorationData(string typeId)
    {
        var decoration = new DecorationData { TypeId = typeId, Locked = new(true) };
        foreach (var skin in SkinsOf(typeId).Where(skin => skin.SkinType != DecorationSkinType.seasonal))
        {
            AddAvailableSkin(decoration, skin.SkinId, locked: true);
        }

        return decoration;
    }
}
