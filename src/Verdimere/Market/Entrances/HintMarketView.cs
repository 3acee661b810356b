/*
 * Keeps the market's hint in step with the first current order that can be delivered. Order,
 * crafting, merge and window events call UpdateHint, which puts that customer's portrait on both
 * faces and then hands over to the base class. A harvest takes another path: OnHarvest asks
 * HarvestInterest for a customer and sends a temporary face up from the plot. If the harvest
 * completes the order, that face flies on to the hint, and Land refreshes it. Until then
 * _animationInProgress makes UpdateHint return early.
 */
using Verdimere.Board;
using Verdimere.Garden;
using Verdimere.Recipes;

namespace Verdimere.Market;

/// <summary>Shows over the market the customer whose order can be delivered; that face also rises from a harvest they want.</summary>
public sealed class HintMarketView : HintPoEView
{
    private const float FaceSize = 104;
    private const float RiseHeight = 100;
    private const float FadeSeconds = 0.5f;

    private readonly HintMarketMiniHintView[] _faces;
    private readonly Image _checkMark;
    private bool _animationInProgress;

    public HintMarketView()
    {
        _faces = [StaticFace.Add(new HintMarketMiniHintView(FaceSize)), FloatingFace.Add(new HintMarketMiniHintView(FaceSize))];
        _checkMark = StaticFace.Add(new Image(Icons.Check).Sized(64).At(52, 46));
        StaticFace.Add(Theme.Twinkles(3).Sized(190));
    }

    protected override PoEType PoEType => PoEType.Market;

    private static bool IsUnlocked =>
        !PoEHelper.IsLock(PoEType.Market) && Game.Player.Progression.Level >= Game.Constants.UNLOCK_FEATURE_LVL_GARDEN_HINTS_MARKET;

    protected override void InitSubscriptions()
    {
        Own(Game.Player.Market.CurrentOrders.ObserveCountChanged().Subscribe(_ => UpdateHint(animate: false)));
        this.Listen<HarvestPlantSuccessMsg>(OnHarvest);
        this.Listen<DIYCraftedMsg>(_ => UpdateHint(animate: false));
        this.Listen<MarketSlotSeenMsg>(_ => UpdateHint(animate: false));
        this.Listen<PostMergeSuccessfulMsg>(_ => UpdateHint(animate: false));
        this.Listen<WindowCloseEvent>(_ => UpdateHint(animate: true));
    }

    protected override void InitButton() => HintButton.Clicked += () => Game.WindowsManager.Open<MarketWindow>();

    protected override bool ShowHint() => IsUnlocked && IsGardenInView && GetFirstValidOrder() is not null;

    protected override void UpdateHint(bool animate)
    {
        if (_animationInProgress)
        {
            return;
        }

        if (ShowHint() && GetFirstValidOrder() is { } order)
        {
            Array.ForEach(_faces, face => face.SetImage(OrderHelper.GetCustomerSprite(order)));
            // The mark starts at nothing and grows only after two seconds, so each refresh with a
            // deliverable order plays it anew.
            _checkMark.SetScale(0);
            _checkMark.ScaleTo(1, 0.5f).SetEase(Ease.OutBounce).SetDelay(2);
        }

        base.UpdateHint(animate);
    }

    private static OrderData? GetFirstValidOrder() => Game.Player.Market.CurrentOrders.FirstOrDefault(OrderHelper.CanDeliver);

    private void OnHarvest(HarvestPlantSuccessMsg harvest)
    {
        // The order of the tests matters: TryFind supplies the plant and config that Find needs,
        // and the plot is looked up last, when some plot must still hold the plant.
        if (!IsUnlocked
            || !PlantHelper.TryFind(harvest.Id, out var plant, out var config)
            || HarvestInterest.Find(plant, config) is not { } interest
            || !Game.PlotsProvider.TryGet(Game.Player.Plots.First(plot => plot.Plant.Value == plant).Id, out var plotPosition))
        {
            return;
        }

        _animationInProgress = true;
        var face = Add(new HintMarketMiniHintView(FaceSize).Named("HarvestCustomer"));
        face.SetImage(OrderHelper.GetCustomerSprite(interest.Order));
        // Starts one world unit above the plot, turned into a screen position because the face
        // moves on the canvas.
        face.CanvasPosition = Game.GardenCamera.WorldToScreen(plotPosition + Vector3.UnitY);

        var flight = face.Sequence().Append(face.MoveBy(new Vector2(0, RiseHeight), 1));
        if (interest.IsFulfilled)
        {
            // One second up, one second across, then Land, so the hint is refreshed while the
            // temporary face fades over it for half a second.
            flight.Append(face.MoveOnCanvasTo(FloatingFace.CanvasCenter, 1)).AppendCallback(Land).Append(face.FadeTo(0, FadeSeconds));
        }
        else
        {
            flight.Append(face.FadeTo(0, FadeSeconds)).AppendCallback(() => _animationInProgress = false);
        }

        flight.OnComplete(face.Destroy);
    }

    private void Land()
    {
        _animationInProgress = false;
        UpdateHint(animate: false);
    }
}
