using Verdimere.Board;
using Verdimere.Recipes;

namespace Verdimere.Shop;

/// <summary>The offers that run between two dates; the first that fits is shown.</summary>
public sealed class TimeLimitedOffersConfig : ITypeIdentityCollection<TimeLimitedOfferItem>
{
    public List<TimeLimitedOfferItem> TimeLimitedOffers { get; init; } = [];

    IReadOnlyList<TimeLimitedOfferItem> ITypeIdentityCollection<TimeLimitedOfferItem>.Collection => TimeLimitedOffers;
}

/// <summary>One time-limited offer.</summary>
public sealed class TimeLimitedOfferItem : ITypeIdentity
{
    [UniqueTypeId]
    public string SaleId { get; init; } = "";

    public string ProductId { get; init; } = "";

    /// <summary>The store product whose price is shown crossed out.</summary>
    public string? FullPrice { get; init; }

    public int LevelUnlock { get; init; }

    /// <summary>In seconds since 1970.</summary>
    public int StartDateTime { get; init; }

    /// <summary>In seconds since 1970.</summary>
    public int EndDateTime { get; init; }

    /// <summary>Seconds before the end from which the player is reminded.</summary>
    public int ReminderTime { get; init; }

    public int DiscountPercent { get; init; }

    public int Gems { get; init; }

    public int Coins { get; init; }

    [RequiresTypeId(typeof(StoreConfig), typeof(ResourcesConfig), typeof(DiysConfig))]
    public string[] ResourcesId { get; init; } = [];

    public int[] ResourcesAmount { get; init; } = [];

    [LocalizationField]
    public string TitleKey { get; init; } = "";

    [LocalizationField]
    public string DescKey { get; init; } = "";

    public string Char { get; init; } = "";

    public string Mood { get; init; } = "";

    public string TypeId => SaleId;
}
