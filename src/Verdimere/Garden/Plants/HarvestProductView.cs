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

    public void Show(PlantConfig config, int rank)
    {
        var products = PlantHelper.GetRankProducts(config, rank) ?? [];
        _count.Text = $"x{PlantHelper.GetRankProductsCount(config, rank)}";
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
