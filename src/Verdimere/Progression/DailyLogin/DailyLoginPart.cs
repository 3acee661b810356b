using Verdimere.Board;

namespace Verdimere.Progress;

public enum DailyLoginRewardType
{
    none,
    coin,
    gem,
    crate,
    resource,
}

/// <summary>One filled part of a day's gift.</summary>
/// <param name="TypeId">The product, craft or crate; empty for a currency.</param>
/// <param name="IsRV">Given only with a video.</param>
public sealed record DailyLoginPart(DailyLoginRewardType RewardType, string TypeId, int Quantity, bool IsRV)
{
    public const int MostPerDay = 4;

    public Sprite? Picture => RewardType switch
    {
        DailyLoginRewardType.coin => Game.ResourceManager.GetCoinShopPackSprite("softcurrency-2"),
        DailyLoginRewardType.gem => Game.ResourceManager.GetHardCurrencyPackSprite("hardcurrency-1"),
        DailyLoginRewardType.crate => Game.ResourceManager.GetCrateImage(TypeId),
        _ => ResourceHelper.GetProductOrDIYImage(TypeId),
    };

    public string AmountText => TypeId.Length == 0 ? Numbers.Plain(Quantity) : Numbers.TimesPlain(Quantity);

    public static DailyLoginPart? Reward1(DailyLoginConfig row) =>
        Thing(DailyLoginRewardType.resource, row.Reward1, row.R1Quantity, row.R1RV);

    public static DailyLoginPart? Reward2(DailyLoginConfig row) =>
        Thing(DailyLoginRewardType.resource, row.Reward2, row.R2Quantity, row.R2RV);

    public static DailyLoginPart? Currency(DailyLoginConfig row) => row.RewardCurrency switch
    {
        SaleCurrencyType.coins => new(DailyLoginRewardType.coin, "", row.CurrencyQuantity, row.CurrencyRV),
        SaleCurrencyType.gems => new(DailyLoginRewardType.gem, "", row.CurrencyQuantity, row.CurrencyRV),
        _ => null,
    };

    public static DailyLoginPart? Crate(DailyLoginConfig row) =>
        Thing(DailyLoginRewardType.crate, row.RewardCrate, Math.Max(row.CrateQuantity, 1), row.CrateRV);

    /// <summary>The day's parts, each in its own fixed slot; null where the day has none.</summary>
    public static DailyLoginPart?[] Slots(DailyLoginConfig row) => [Reward1(row), Reward2(row), Currency(row), Crate(row)];

    /// <summary>What a claim of the day grants, with or without the video.</summary>
    public static List<DailyLoginPart> Granted(DailyLoginConfig row, bool withVideo) =>
        [.. Slots(row).OfType<DailyLoginPart>().Where(part => part.IsGrantedWith(withVideo))];

    /// <summary>Whether a claim with or without the video grants this part.</summary>
    public bool IsGrantedWith(bool withVideo) => withVideo || !IsRV;

    private static DailyLoginPart? Thing(DailyLoginRewardType type, string? typeId, int quantity, bool isRV) =>
        string.IsNullOrEmpty(typeId) ? null : new(type, typeId, quantity, isRV);
}
