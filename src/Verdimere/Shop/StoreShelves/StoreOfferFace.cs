/*
 * Lays out the face of a store card once, in its constructor, and fills it anew for each offer in
 * Show. A card with a shelf to itself is wide, with its picture at the left and a description;
 * smaller cards stand upright and hide the description. The picture, the stock and refill labels
 * and the row for buttons are exposed, because StoreOfferView puts its buttons there and keeps
 * those labels up to date. Show touches neither label.
 */
using Verdimere.Board;
using Verdimere.Recipes;

namespace Verdimere.Shop;

/// <summary>What a store card says about its offer, upright or, when it has a shelf to itself, lying on its side.</summary>
public sealed class StoreOfferFace : Node
{
    public const float Gap = 10;
    public const int PreviewSlots = 4;

    private const float ShelfWidth = 920;
    private const float CountHeight = 44;

    private readonly Image _background;
    private readonly Label _name;
    private readonly Label _description;
    private readonly Node _itemsCount;
    private readonly Label _itemsCountText;
    private readonly Image[] _previews;

    /// <param name="size">How many such cards share a shelf.</param>
    public StoreOfferFace(int size)
    {
        var isWide = size == 1;
        // Cards and the gaps between them fill the shelf exactly: one card is 920 wide, two are
        // (920 + 10) / 2 - 10 = 455 each, and three are 300 each.
        Size = new Vector2((ShelfWidth + Gap) / size - Gap, isWide ? 330 : 520);
        var textWidth = isWide ? 600 : Size.X - 36;
        _background = Add(new Image().Stretched());
        var stand = Add(new Node("Stand").At(isWide ? -304 : 0, isWide ? 22 : 88));
        Picture = stand.Add(new Image().Sized(isWide ? 210 : 140));

        // The count sits on its own tag under the crate, so that it never hides the picture.
        _itemsCount = Picture.Add(Theme.Pill(isWide ? 200 : 180, CountHeight).Named("ItemsCount").At(Anchor.Bottom, 0, -CountHeight / 2));
        _itemsCountText = _itemsCount.Add(Theme.Title("", 28).Stretched());
        _name = Add(Theme.Heading("", isWide ? 42 : 30).Sized(textWidth, 82).At(Anchor.Top, isWide ? 130 : 0, -58));
        _description = Add(Theme.Note().Sized(textWidth, 84).At(130, 36));
        _description.Active = isWide;

        // A narrow card keeps its previews, its stock and its countdown clear of the buttons below them.
        var (previewSize, lineHeight) = isWide ? (60f, 40f) : (48f, 32f);
        var details = Add(new Column().At(isWide ? -10 : 0, isWide ? -76 : -84));
        var previews = details.Add(new Row(2));
        _previews = [.. Enumerable.Range(0, PreviewSlots).Select(_ => previews.Add(new Image().Sized(previewSize)))];
        Stock = details.Add(Theme.Body("", isWide ? 28 : 26).Named(nameof(Stock)).Sized(266, lineHeight));
        Refill = details.Add(Theme.Body("", isWide ? 28 : 26).Named(nameof(Refill)).Sized(266, lineHeight));
        Buttons = Add(new Row(Gap).At(Anchor.Bottom, isWide ? 286 : 0, isWide ? 92 : 72));
    }

    public Image Picture { get; }

    public Label Stock { get; }

    public Label Refill { get; }

    public Node Buttons { get; }

    public void Show(StoreOffer offer)
    {
        var first = offer.Products.FirstOrDefault();
        var isCustom = !string.IsNullOrEmpty(offer.CustomGraphic);
        // A custom graphic skips the crate lookup, so such an offer also goes without the count
        // tag and the seasonal background, even if its first product is a crate.
        var crate = isCustom ? null : CrateHelper.FindCrate(first);
        _name.Text = ShopCatalogue.OptionalText(offer.NameKey);
        _description.Text = ShopCatalogue.OptionalText(offer.DescKey);
        _itemsCount.Active = crate is not null;
        _itemsCountText.Text = crate is null ? "" : Texts.Format("store_items_count", crate.DropAmount);
        _background.Sprite = Art.Get(crate?.CrateContext == CrateContext.Season ? "UI/CrateStore/card_seasonal" : "UI/Theme/card");
        // The first match wins: the custom graphic, then the crate's image, then the image of the
        // first product if it is a known resource, and otherwise no picture.
        Picture.Sprite = isCustom ? Game.ResourceManager.GetStoreOfferImage(offer.CustomGraphic)
            : crate is not null ? Game.ResourceManager.GetCrateImage(crate.UniqueId)
            : ResourceHelper.Find(first) is not null ? Game.ResourceManager.GetProductImage(first)
            : null;
        foreach (var (index, preview) in _previews.Index())
        {
            // A missing list or one with fewer than four entries gives null here, which hides the
            // slot and clears what an earlier offer left in it.
            var product = offer.PreviewResource?.ElementAtOrDefault(index);
            preview.Active = product is not null;
            preview.Sprite = product is null ? null : Game.ResourceManager.GetProductImage(product);
        }
    }
}
