/*
 * Draws one plant, turns a tap into the request that suits its state, and plays the effects of
 * planting, ripening, harvest and death. Init binds the view to a record, and its subscriptions
 * then drive the model, the animation and the flying products. Views are reused for plants of the
 * same type, so Init also resets what the last plant left behind. Plant data is not changed here:
 * messages go out and controllers act on them.
 */
namespace Verdimere.Garden;

/// <summary>A plant on its plot. A tap harvests it when it is ripe, clears it when it has perished, and otherwise opens its menu.</summary>
public sealed class PlantView : ClickableSceneObject, IIdentity, ITypeIdentity
{
    private const int SoundVariants = 4;

    private readonly Image _glow;
    private readonly PlantingAnimationHandler _animation;
    private PlantData? _data;
    private PlantConfig? _config;
    /// <summary>
    /// Set by Init unless the plant has already perished, and used up the first time the plant
    /// comes into view.
    /// </summary>
    private bool _risesWhenSeen;

    public PlantView(string typeId)
        : base(typeId)
    {
        TypeId = typeId;
        this.Sized(186, 230);
        _glow = Add(new Image(Art.Get("Garden/Plots/glow")).Sized(200, 100).At(Anchor.Bottom, 0, PlotView.SoilHeight));
        // Not added to this node directly: the animation handler takes the model as a child of its
        // moving stem.
        Model = new PlantModel(typeId);
        _animation = Add(new PlantingAnimationHandler(Model));
        Indicator = Add(new PlantIndicatorView().At(48, 205));
    }

    public int Id => _data?.Id ?? 0;

    public string TypeId { get; }

    public PlantModel Model { get; }

    public PlantIndicatorView Indicator { get; }

    private static bool IsBehindLoadingScreen => Game.WindowsManager.IsActive<LoadingWindow>();

    /// <summary>The view follows this plant until it goes back to the pool.</summary>
    public void Init(PlantData plant, PlantConfig config)
    {
        (_data, _config) = (plant, config);
        _glow.Active = false;
        Model.Revive();
        _risesWhenSeen = !PlantHelper.IsPerish(plant, config);
        PlayVariantOf(AudioClipType.plant);

        Indicator.Init(plant, config);
        WhileEnabled(plant.HarvestReady.Subscribe(ShowRipe));
        // Checked anew at each harvest count, so the harvest that uses the plant up also starts
        // the withering.
        WhileEnabled(plant.Harvest.Where(_ => PlantHelper.IsPerish(plant, config)).Subscribe(_ => Model.Wither()));
        WhileEnabled(InView.Where(isSeen => isSeen).Subscribe(_ => OnSeen()));
        // A tap on the bubble runs the same checks as a tap on the plant itself.
        WhileEnabled(Game.Messenger.Subscribe<ClickPlantViewIndicatorMsg>(message => When(message.PlantId == Id, OnClick)));
        WhileEnabled(Game.Messenger.Subscribe<HarvestPlantSuccessMsg>(message => When(message.Id == Id, () => FlyProducts(plant, config))));
        // Only the closing of the plant menu puts the glow out; for other windows it stays as it
        // was.
        WhileEnabled(Game.Messenger.Subscribe<WindowCloseEvent>(closed => _glow.Active &= closed.Type != typeof(PlantsContextMenuWindow)));
    }

    protected override void OnCreate() => FollowTapSwitch();

    protected override void OnClick()
    {
        if (_data is not { } plant || _config is not { } config || !Interactable)
        {
            return;
        }

        // Perished is tested before ripe, so a plant that is both is cleared and not harvested.
        if (PlantHelper.IsPerish(plant, config))
        {
            Game.Messenger.SendMessage(new RemovePerishPlantMsg(Id, WorldPosition));
        }
        else if (plant.HarvestReady.Value)
        {
            Game.Messenger.SendMessage(new ClickHarvestPlantMsg(Id, WorldPosition));
        }
        else
        {
            // The height of 230 units is turned into metres before it is added to the world
            // position.
            var top = WorldPosition + Camera.Up * (Size.Y / World.UnitsPerMetre);
            Game.WindowsManager.Open<PlantsContextMenuWindow, OpenPlantsContextMenuParam>(new OpenPlantsContextMenuParam(Id, top));
            Game.Messenger.SendMessage(new OpenContextPlantMenuMsg(Id));
            _glow.Active = true;
        }

        base.OnClick();
    }

    private static void When(bool condition, Action action)
    {
        if (condition)
        {
            action();
        }
    }

    /// <summary>
    /// Next leaves out its upper bound, so with 4 variants the number runs from 1 to 4.
    /// </summary>
    private static void PlayVariantOf(AudioClipType sound) => Sfx.Play(sound, Game.Random.Next(SoundVariants) + 1);

    private void ShowRipe(bool isRipe)
    {
        Model.ShowRipe(isRipe);
        _animation.ShowRipe(isRipe);
    }

    private void OnSeen()
    {
        if (_risesWhenSeen && !IsBehindLoadingScreen)
        {
            _animation.PlantSpawnAnimation();
        }

        // Cleared even when nothing played, so a plant first seen behind the loading screen does
        // not rise later.
        _risesWhenSeen = false;
    }

    private void FlyProducts(PlantData plant, PlantConfig config)
    {
        SendProducts(plant, config);
        PlayVariantOf(AudioClipType.harvest);
    }

    /// <summary>
    /// Must run before the harvest changes the record, because products and count are read from it.
    /// A perished plant sends one perish product; otherwise each product flies with the full count,
    /// so two products at a count of 3 make two flights of 3.
    /// </summary>
    private void SendProducts(PlantData plant, PlantConfig config)
    {
        var isPerished = PlantHelper.IsPerish(plant, config);
        var products = isPerished ? [config.PerishProductId] : PlantHelper.CurrentRankProducts(plant, config) ?? [];
        var count = isPerished ? 1 : PlantHelper.CurrentRankProductsCount(plant, config);
        if (!Game.DooberTargetProvider.TryGet(DooberTargetType.basket, out _))
        {
            Log.Warning("No DooberTargetType.basket found!");
            return;
        }

        var start = Game.GardenCamera.WorldToScreen(WorldPosition);
        foreach (var product in products)
        {
            Doobers.Fly(count, product, DooberTargetType.basket, start, DooberViewType.Product);
        }
    }
}
