using System.Globalization;
using Verdimere.Shop;

namespace Verdimere.Offline;

/// <summary>The store's stand-in: sells the products of content/store/prices.json, and takes no money.</summary>
public sealed class LocalStore(string contentFolder) : IStoreService
{
    private List<ProductDescriptor>? _products;

    public IReadOnlyList<ProductDescriptor> Products => _products ??= ReadPrices();

    public bool HasActiveSubscription { get; set; }

    /// <summary>When set, the store cannot start, for this reason.</summary>
    public string? StartFailure { get; set; }

    /// <summary>When set, every purchase throws this.</summary>
    public Exception? PurchaseCrash { get; set; }

    public void Initialize(Action<string?> onFinished)
    {
        // The prices are read on another thread meanwhile, so that the first window that shows one does not wait for the file; a
        // price asked for before they are in reads them there and then.
        _ = Task.Run(() => Interlocked.CompareExchange(ref _products, ReadPrices(), null));
        Game.Scene.Delay(0, () => onFinished(StartFailure));
    }

    /// <summary>In the currency of the computer's country, and in the digits of the language that the game speaks.</summary>
    public string GetLocalizedPrice(ProductDescriptor product) => StorePrice.Write(
        (decimal)product.PriceInUSD,
        Game.Host.Platform.SystemLanguage,
        CultureInfo.GetCultureInfo(LocalizationHelper.IsoCode(Game.Localizator.Speaks)));

    public void Purchase(ProductDescriptor product, Action<OrvanePurchaseFailureReason?> onAnswer) =>
        LocalSheet.ShowPurchase(PurchaseCrash is null ? GetLocalizedPrice(product) : throw PurchaseCrash, onAnswer);

    private List<ProductDescriptor> ReadPrices() =>
    [
        .. JsonHelper.DeserializeObject<Dictionary<string, float>>(File.ReadAllText(Path.Combine(contentFolder, "store", "prices.json")))
            .EmptyIfNull()
            .Select(price => new ProductDescriptor(price.Key, price.Value)),
    ];
}
