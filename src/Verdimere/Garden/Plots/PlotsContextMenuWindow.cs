/*
 * Offers one locked plot for sale or tells which level it needs. OnActivated fills the menu for
 * the tapped plot and may run again while an earlier purchase is still being shown. A press on the
 * button leads to the shop if the wallet is short; otherwise it plays a short sequence and then
 * sends UnlockPlotMsg. PlotUnlockController does the actual sale and closes this window through
 * Unlock.
 */
using Verdimere.Shop;

namespace Verdimere.Garden;

/// <summary>The menu over a locked plot: the level that it needs, or the button that buys it.</summary>
public sealed class PlotsContextMenuWindow : WindowBase<OpenPlotsContextMenuMsg>
{
    private const float HeightOffset = 1.4f;
    private const float ButtonCooldown = 2;

    private readonly FloatingMenu _menu;
    private readonly Label _title;
    private readonly Label _lockedState;
    private readonly PriceButton _unlockButton;
    private readonly Particles _sparkles;
    private PlotConfig? _config;
    private Tween? _unlocking;
    private Activity? _cooldown;

    public PlotsContextMenuWindow()
    {
        _menu = new FloatingMenu(Container, 480, 270, Close);
        _title = _menu.Add(Theme.Heading(size: 40).Across(Anchor.Top, 70, y: -22, margin: 96));
        _lockedState = _menu.Add(Theme.Body().Sized(320, 120).At(40, -32));
        _lockedState.Add(new Image(Icons.Lock).Sized(80).At(Anchor.Left, -44));
        _unlockButton = _menu.Add(new PriceButton().Named("Unlock").Sized(320, 116).At(0, -36));
        _unlockButton.Clicked += UnlockPlot;
        _sparkles = _menu.Add(Theme.Sparkles(18));
    }

    protected override void OnActivated(OpenPlotsContextMenuMsg param)
    {
        _config = PlotHelper.FindConfig(param.PlotId);
        if (_config is null)
        {
            return;
        }

        var isForSale = PlotHelper.IsLevelReached(_config);
        _title.Text = Texts.Get(isForSale ? "plots_context_menu_title_restore" : "plots_context_menu_title");
        // Both faces are filled in each time, and the line below shows the one that applies.
        _lockedState.Text = Texts.Format("plot_locked_level", _config.UnlockLevel);
        (_unlockButton.Active, _lockedState.Active) = (isForSale, !isForSale);
        _unlockButton.Icon = _config.CostsGems ? Icons.Gem : Icons.Coin;
        _unlockButton.SetPrice(PlotHelper.Price(_config), isGrouped: false);

        // A menu opened again within the cool-down of a press offers its price at once.
        _cooldown?.Dispose();
        (_unlockButton.Enabled, _unlockButton.Interactable) = (true, true);
        _menu.PointAt(param.Position + Vector3.UnitY * HeightOffset);

        // A purchase that is still being shown goes on to its end, which buys its own plot and closes the menu.
        if (_unlocking is not { IsRunning: true })
        {
            _menu.SetScale(1);
        }

        ListenWhileOpen<WindowOpenEvent>(opened => CloseFor(opened.Type));
    }

    private void CloseFor(Type opened)
    {
        // Opening this same type, as for a tap on another locked plot, must not close the menu;
        // any other window does.
        if (opened != GetType())
        {
            Close();
        }
    }

    private void UnlockPlot()
    {
        // Kept in a field so that OnActivated can end the cool-down early. It starts before the
        // checks, so it also follows a press that leads to the shop.
        _cooldown = _unlockButton.Cooldown(ButtonCooldown);
        if (_config is not { } config)
        {
            return;
        }

        if (!PlotHelper.CanAfford(config))
        {
            var section = config.CostsGems ? ShopSection.DealsSc : ShopSection.SoftCurrencySc;
            ShopUtils.OpenShopWindow(section, CurrencyActionSource.unlock_plot, openByPlayer: true);
            return;
        }

        _sparkles.Play();
        // The sequence lasts 0.1 + 1 + 0.15 = 1.25, less than the cool-down of 2, so the button
        // stays blocked until the purchase is sent unless the menu is opened again.
        _unlocking = this.Sequence()
            .Append(_menu.PunchScale(new Vector2(0.1f, -0.1f), 0.1f, vibrato: 1))
            .AppendInterval(1)
            .Append(_menu.ScaleTo(0, 0.15f))
            .OnComplete(() =>
            {
                // Uses the config captured at the press, not the field, which may by now belong to
                // another plot. Money is taken in the controller, which checks level and wallet
                // afresh.
                Game.Messenger.SendMessage(new UnlockPlotMsg(config.PlotId));
                // The window is used again, so the menu must not be left shrunk to nothing.
                _menu.SetScale(1);
            });
    }
}
