namespace Verdimere.Shop;

/// <summary>The room that the shop is: shelves under an awning, the player's purse above and the shopkeeper at her counter below.</summary>
public sealed class ShopInterior : Node
{
    // The purse lies over the top bar's, so that flying rewards land on it.
    private const float PurseY = -88;

    private readonly Counter _coins;
    private readonly Counter _gems;

    public ShopInterior()
    {
        this.Stretched();
        Add(Theme.Backdrop(Art.Get("UI/Shop/wall")));
        Shelves = Add(new ShopContentView().Stretched(0, 220, 0, 190));
        Add(Art.Image("UI/Shop/awning").Docked(Anchor.Top)).BlocksPointer = true;
        Add(Art.Image("UI/Shop/counter").Docked(Anchor.Bottom));
        Add(new Image(Game.ResourceManager.GetCharacterImage("quilla", "happy")).Sized(200, 238).Docked(Anchor.BottomLeft, 16, 20));
        var buttons = Add(new Row(20).At(Anchor.Bottom, 100, 96));
        SectionButtons = [.. Enum.GetValues<ShopSection>().Select(section => buttons.Add(new ShopSectionButtonView(section)))];
        Add(Art.Image("UI/Shop/flower_box").Docked(Anchor.BottomLeft));

        var header = Add(new SafeArea());
        header.Add(Theme.Title(Texts.Get("shop_title"), 72).Sized(290, 110).At(Anchor.TopLeft, 180, PurseY));
        _coins = header.Add(new Counter(Icons.Coin, 262) { IsGrouped = false }.Named("ShopCoins").At(Anchor.Top, -12, PurseY));
        _gems = header.Add(new Counter(Icons.Gem, 220) { IsGrouped = false }.Named("ShopGems").At(Anchor.Top, 282, PurseY));
    }

    public ShopContentView Shelves { get; }

    public IReadOnlyList<ShopSectionButtonView> SectionButtons { get; }

    protected override void OnEnable()
    {
        WhileEnabled(Game.Player.SoftCurrency.Subscribe(balance => _coins.Value = balance));
        WhileEnabled(Game.Player.HardCurrency.Subscribe(balance => _gems.Value = balance));
    }
}
