namespace Verdimere.Garden;

/// <summary>What a plant gives at one rank: its stars, its products and how many of each.</summary>
public sealed class HarvestProductView : Image
{
    private readonly Row _stars;
    private readonly Row _products;
    private readonly Label _count;

    public HarvestProductView(float side)
        : base(Art.Get("UI/Theme/inset"))
    {
        this.Sized(side);
        _products = Add(new Row());
        _stars = Add(new Row(-4).At(Anchor.Top, 0, -6));
        _count = Add(Theme.Title(size: 44).Across(Anchor.Bottom, 56, y: 6));
    }

    /// <summary>Every product of the rank, with the units of each and the rank's stars.</summary>
    public void Show(PlantData plant, PlantConfig config, int rank) =>
        Show(PlantHelper.GetRankProducts(config, rank) ?? [], rank, PlantHelper.GetRankProductsCount(plant, config, rank));

    /// <summary>One product, with its units and the rank's stars.</summary>
    public void UpdateHarvestProductView(string productId, int rank, int productCount) => Show([productId], rank, productCount);

    private void Show(string[] products, int rank, int productCount)
    {
        _count.Text = $"x{productCount}";
        var side = Size.X * MathF.Min(0.78f, 0.9f / products.Length);
        _products.DestroyChildren();
        foreach (var product in products)
        {
            _products.Add(new Image(Game.ResourceManager.GetProductImage(product)).Sized(side));
        }

        _stars.DestroyChildren();
        for (var star = 0; star <= rank; star++)
        {
            _stars.Add(new Image(Icons.Star).Named("Star").Sized(Size.X * 0.28f));
        }
    }
}
