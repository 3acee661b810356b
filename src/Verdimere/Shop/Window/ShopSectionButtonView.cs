/*
 * Builds one shop section's button from art and text named after the section, then leaves it to
 * follow two messages. SelectShopSection lights it up when the section is its own and puts it out
 * otherwise, and EnableShopSectionButton shows or hides it. The gold image's Active flag is the
 * selected state itself, which IsSelected reads back.
 */
namespace Verdimere.Shop;

/// <summary>The button that leads to a section of the shop, and lights up while that section is in view.</summary>
public sealed class ShopSectionButtonView : SectionButtonView<ShopSection>
{
    private const float SelectedIconScale = 1.2f;
    private const float PunchSeconds = 0.15f;

    private static readonly Vector2 Punch = new(-0.1f, 0.1f);

    private readonly Image _selected;
    private readonly Image _icon;

    public ShopSectionButtonView(ShopSection section)
        : base(section)
    {
        var name = section.ToString().ToLowerInvariant();
        this.Sized(240, 156);
        Add(Art.Image("UI/Theme/button_paper").Stretched());
        _selected = Add(Art.Image("UI/Theme/button_gold").Stretched().Hidden());
        _icon = Add(Art.Image($"UI/Shop/section_{name}").Sized(104).At(0, 32));
        Add(Theme.Heading(Texts.Get($"shop_section_{name}"), 32).Sized(200, 46).At(0, -34));
        this.Listen<SelectShopSection>(message => SetSelected(message.Section == Section));
        this.Listen<EnableShopSectionButton>(message =>
        {
            if (message.Section == Section)
            {
                Active = message.Enable;
            }
        });
    }

    public bool IsSelected => _selected.Active;

    private void SetSelected(bool selected)
    {
        // Comes before the two Bounce calls, as both read it through IsSelected.
        _selected.Active = selected;
        Bounce(_selected, from: 1);
        Bounce(_icon, from: SelectedIconScale);
    }

    private void Bounce(Node part, float from)
    {
        // A punch still running would go on changing the scale that the next line sets.
        part.KillTweens();
        part.SetScale(IsSelected ? from : 1);
        if (IsSelected)
        {
            part.PunchScale(Punch, PunchSeconds).SetEase(Ease.OutBounce).OnComplete(() => part.SetScale(1));
        }
    }
}
