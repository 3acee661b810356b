/*
 * Shows the gem pack or bundle whose purchase failed and leads back to the shop. OnActivated
 * stores the parameter first, since Return, shared by the popup and the Ok button, later reads the
 * section and source from it. A result of another section closes the window at once.
 */
namespace Verdimere.Shop;

/// <summary>Says that a purchase did not go through, and leads back to its shelf.</summary>
public sealed class ShopFailWindow : WindowBase<ShopResultWindowParam>
{
    private readonly PurchaseDisplay _purchase;
    private ShopResultWindowParam _result;

    public ShopFailWindow()
    {
        var popup = Container.Add(new Popup(Texts.Get("shop_fail_title"), 920, 1000, Return, shaded: true, popIn: new PopIn(Ease.OutBack)) { ClosesOnBackground = true });
        var panel = popup.Panel;
        popup.CloseButton.Active = false;
        _purchase = panel.Add(new PurchaseDisplay().At(0, 140));
        panel.Add(Theme.Body(Texts.Get("shop_fail_text"), 38).Sized(740, 130).At(0, -184));
        panel.Add(new TextButton(Texts.Get("shop_fail_back")).Named("Ok").Sized(520, 124).At(Anchor.Bottom, 0, 140)).Clicked += Return;
    }

    protected override void OnActivated(ShopResultWindowParam param)
    {
        _result = param;
        if (param.Section is ShopSuccessType.HardCurrency or ShopSuccessType.Bundle)
        {
            _purchase.Show(param, countsGems: true);
        }
        else
        {
            Close();
        }
    }

    /// <summary>
    /// A bundle goes back to DealsSc and a gem pack to HardCurrencySc, with the source it came
    /// with.
    /// </summary>
    private void Return() => ShopUtils.OpenShopWindow(
        _result.Section == ShopSuccessType.Bundle ? ShopSection.DealsSc : ShopSection.HardCurrencySc,
        _result.Source,
        openByPlayer: false);
}
