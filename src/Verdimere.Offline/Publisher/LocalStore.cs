using System.Globalization;
using System.Text.Json;
using Verdimere.Shop;

namespace Verdimere.Offline;

/// <summary>The store's stand-in: sells the products of content/store/prices.json, and takes no money.</summary>
public sealed class LocalStore(string contentFolder) : IStoreService
{
    public IReadOnlyList<ProductDescriptor> Products => field ??= ReadPrices();

    public bool HasActiveSubscription { get; set; }

    /// <summary>When set, the store cannot start, for this reason.</summary>
    public string? StartFailure { get; set; }

    /// <summary>When set, every purchase throws this.</summary>
    public Exception? PurchaseCrash { get; set; }

    // The first price of a run waited some 10 ms for the system's locale data, in the frame of the first window to show one.
    public void Initialize(Action<string?> onFinished) => Game.Scene.Delay(0, () =>
    {
        onFinished(StartFailure);
        var (country, reader) = (Game.Host.Platform.SystemLanguage, Reader);
        Task.Run(() => StorePrice.Prepare(country, reader)).Forget();
    });

    /// <summary>In the currency of the computer's country, and in the digits of the language that the game speaks.</summary>
    public string GetLocalizedPrice(ProductDescriptor product) =>
        StorePrice.Write((decimal)product.PriceInUSD, Game.Host.Platform.SystemLanguage, Reader);

    private static CultureInfo Reader => CultureInfo.GetCultureInfo(LocalizationHelper.IsoCode(Game.Localizator.Speaks));

    public void Purchase(ProductDescriptor product, Action<OrvanePurchaseFailureReason?> onAnswer) =>
        LocalSheet.ShowPurchase(PurchaseCrash is null ? GetLocalizedPrice(product) : throw PurchaseCrash, onAnswer);

    // Read as a plain document, which the first window to show a price reads at once, where the JSON reader would first work out
    // how to read a table of prices and compile its code for it.
    private List<ProductDescriptor> ReadPrices()
    {
        using var file = JsonDocument.Parse(File.ReadAllText(Path.Combine(contentFolder, "store", "prices.json")));
        var prices = new Dictionary<string, float>();
        if (file.RootElement.ValueKind != JsonValueKind.Null)
        {
            foreach (var price in file.RootElement.EnumerateObject())
            {
                prices[price.Name] = price.Value.GetSingle();
            }
        }

        return [.. prices.Select(price => new ProductDescriptor(price.Key, price.Value))];
    }
}
