/*
 * Shows one growing plant and lets the player hurry it for gems or go on to the window for its
 * next rank. OnActivated finds the plant and follows its rank, its harvest count and the clock
 * while the window is open, each redrawing its own part. The window closes when the plant ripens
 * or another window opens. After a paid speed-up the tween in _speedUp closes it instead, once its
 * animation has played.
 */
using Verdimere.Board;
using Verdimere.Shop;
using Verdimere.Tutorial;

namespace Verdimere.Garden;

/// <summary>
/// The menu over a growing plant: what it gives, how often still, how long until it is ripe, and how to hurry or improve it.
/// </summary>
public sealed class PlantsContextMenuWindow : WindowBase<OpenPlantsContextMenuParam>
{
    private const float ButtonCooldown = 2;

    private static readonly Color SpentHarvest = Color.Rgb(0xb8a48c, 0.45f);

    private readonly FloatingMenu _menu;
    private readonly Label _name;
    private readonly HarvestProductView _harvest;
    private readonly Row _pips;
    private readonly Node _timer;
    private readonly Label _time;
    private readonly PriceButton _speedupButton;
    private readonly TextButton _upgradeButton;
    private readonly Particles _sparkles;
    /// <summary>
    /// Follows the stock of the upgrade product. Assigning a new subscription disposes the last, so
    /// after a rank change only the new product sets the button's tone.
    /// </summary>
    private readonly SerialDisposable _upgradeProduct = new();
    private PlantData? _plant;
    private Tween? _speedUp;

    public PlantsContextMenuWindow()
    {
        _menu = new FloatingMenu(Container, 680, 490, Close);
        _name = _menu.Add(Theme.Heading().Across(Anchor.Top, 64, y: -20, margin: 96));
        _pips = _menu.Add(new Row(2).Named("Harvests").At(Anchor.Top, 0, -112));

        _harvest = _menu.Add(new HarvestProductView(190).At(-185, -18));
        _upgradeButton = _menu.Add(new TextButton(Texts.Get("plant_upgrade_button")).Named("Upgrade").Sized(240, 92).At(-185, -168));
        _upgradeButton.Clicked += () =>
            Game.WindowsManager.Open<PlantsContextSpeedupMenuWindow, OpenPlantsContextSpeedupMenuWindowMsg>(new(_plant!.Id));

        _timer = _menu.Add(Theme.Pill(280, 68).At(140, 44));
        _timer.Add(new Image(Icons.Clock).Sized(76).At(Anchor.Left, 10));
        _time = _timer.Add(Theme.Title(size: 38).Stretched(52, 0, 12, 0));
        _menu.Add(Theme.Note(Texts.Get("plant_upgrade_speedup"), 32).Sized(330, 80).At(135, -44));
        _speedupButton = _menu.Add(new PriceButton(Icons.Gem).Named("Speedup").Sized(300, 120).At(135, -154));
        _speedupButton.Add(new TutorialAnchorProviderView(TutorialAnchorType.PlantsContextMenuSpeedUpButton));
        _speedupButton.Clicked += Speedup;
        _sparkles = _menu.Add(Theme.Sparkles(24, 520));
        Own(_upgradeProduct);
    }

    public int PlantId => _plant?.Id ?? 0;

    protected override void OnActivated(OpenPlantsContextMenuParam param)
    {
        if (!PlantHelper.TryFind(param.PlantId, out _plant, out var config) || _plant is not { } plant)
        {
            return;
        }

        _menu.PointAt(param.Position);
        _name.Text = Texts.Get(config.NameKey);
        // A speed-up ends with the menu scaled to 0, so its tween is stopped and the scale
        // restored before the menu is used again.
        _speedUp?.Kill();
        _menu.SetScale(1);
        WhileOpen(plant.Rank.Subscribe(_ => ShowRank(plant, config)));
        // The record counts harvests done, the pips show those left: with 5 in all and 2 done, 3
        // stay bright.
        WhileOpen(plant.Harvest.Subscribe(done => ShowHarvests(config.Harvests, config.Harvests - done)));
        WhileOpen(Game.TimeManager.DateTime.Subscribe(_ => ShowTime(plant)));
        // A speed-up makes the plant ripe while its tween runs; closing at that moment would cut
        // the animation short.
        ListenWhileOpen<PlantHarvestReadyMsg>(ripe => CloseIf(ripe.Id == plant.Id && _speedUp is not { IsRunning: true }));
        // The upgrade window counts as another window, so opening it closes this menu;
        // DooberWindow does not.
        ListenWhileOpen<WindowOpenEvent>(opened => CloseIf(opened.Type != GetType() && opened.Type != typeof(DooberWindow)));
    }

    /// <summary>
    /// This subscription is not tied to WhileOpen, so it is dropped here. Setting null, unlike
    /// disposing the holder, leaves it usable for the next opening.
    /// </summary>
    protected override void OnDeactivated() => _upgradeProduct.Disposable = null;

    private void CloseIf(bool condition)
    {
        if (condition)
        {
            Close();
        }
    }

    private void ShowRank(PlantData plant, PlantConfig config)
    {
        _harvest.Show(plant, config, plant.Rank.Value);
        // The price is looked up before the feature switch is tested, so it can be set even while
        // the button is hidden.
        _upgradeButton.Active = PlantHelper.TryGetNextRankUpgradeResource(plant, config, out var price) &&
            !Game.Constants.DISABLE_UPGRADE_FEATURE;
        // Without the button the product view moves down into the space left free.
        _harvest.Y = _upgradeButton.Active ? -18 : -64;
        if (price is not null)
        {
            _upgradeProduct.Disposable = InventoryHelper.GetTotalAmount(Game.Player.Inventory, price).Subscribe(held =>
                _upgradeButton.Tone = held > 0 ? Tone.Gold : Tone.Paper);
        }
    }

    private void ShowHarvests(int all, int left)
    {
        _pips.DestroyChildren();
        for (var i = 0; i < all; i++)
        {
            // Pips shrink when there are too many for 560 units, gaps aside: 11 still get the full
            // 48, 14 get 40 each.
            var pip = _pips.Add(Art.Image("UI/Garden/pip").Sized(MathF.Min(48, 560f / all)));
            (pip.Color, pip.Grey) = i < left ? (Color.White, 0) : (SpentHarvest, 1);
        }
    }

    private void ShowTime(PlantData plant)
    {
        var left = plant.Time.LeftTime();
        // Zero still shows the timer; only a negative time hides it.
        _timer.Active = left >= TimeSpan.Zero;
        _time.Text = left.ToTimeFormat();
        _speedupButton.SetPrice(PlantsContextController.SpeedupPrice(plant), isGrouped: false);
    }

    private void Speedup()
    {
        // Starts before the checks, so it also applies when the tap leads to the shop.
        _speedupButton.Cooldown(ButtonCooldown);
        if (_plant is not { } plant)
        {
            return;
        }

        // PlantsContextController throws when the gems fall short, so that case is turned to the
        // shop before the request is sent.
        if (Game.Player.HardCurrency.Value < PlantsContextController.SpeedupPrice(plant))
        {
            ShopUtils.OpenShopWindow(ShopSection.DealsSc, CurrencyActionSource.speed_plants, openByPlayer: true);
            return;
        }

        _sparkles.Play();
        // The tween must be stored before the request goes out, because the ripe message that
        // follows looks at _speedUp to decide whether to close the window.
        _speedUp = this.Sequence()
            .Append(_menu.PunchScale(0.15f, 0.2f, vibrato: 1))
            .AppendInterval(1.2f)
            .Append(_menu.ScaleTo(0, 0.2f).SetEase(Ease.OutBounce))
            .OnComplete(Close);
        Game.Messenger.SendMessage(new SpeedupPlantMessage(plant.Id));
    }
}
