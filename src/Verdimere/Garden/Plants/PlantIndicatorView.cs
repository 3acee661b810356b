/*
 * Shows a product icon over a plant while it is ready to harvest, and hides it while it is unripe,
 * perished or suppressed by a message. Init binds one plant and its config, and the subscriptions
 * made there lead to Refresh, which decides from the current state. A tap only hides the bubble
 * and sends the plant's id; PlantView listens for that and handles it as its own tap.
 */
namespace Verdimere.Garden;

/// <summary>The bubble over a ripe plant, showing what it gives. A tap on it counts as a tap on the plant.</summary>
public sealed class PlantIndicatorView : ClickableSceneObject
{
    private readonly PlantIndicatorAnimationHandler _bubble;
    private readonly Particles _pop;
    private PlantData? _plant;
    private PlantConfig? _config;
    private bool _isSuppressed;

    public PlantIndicatorView()
    {
        Layer = WorldLayer.Overlay;
        BlocksPointer = false;
        this.Sized(100);
        _bubble = Add(new PlantIndicatorAnimationHandler().Stretched());
        _pop = Add(GardenEffects.Sparkles(8));
    }

    public bool IsShown => _bubble.IsShown;

    public void Init(PlantData plant, PlantConfig config)
    {
        (_plant, _config, _isSuppressed) = (plant, config, false);
        WhileEnabled(Game.Player.Progression.Subscribe(progression => _bubble.SetIndicatorDuration(progression.Level)));
        WhileEnabled(Game.Messenger.Subscribe<ShowPlantViewIndicatorMsg>(_ => Suppress(false)));
        WhileEnabled(Game.Messenger.Subscribe<HidePlantViewIndicatorMsg>(_ => Suppress(true)));
        WhileEnabled(plant.HarvestReady.Subscribe(_ => Refresh()));
        // Skips the first value that InView delivers, so the bubble reacts only to the ones after
        // it.
        WhileEnabled(InView.Skip(1).Subscribe(_bubble.OnVisibilityChanged));
    }

    protected override void OnClick()
    {
        base.OnClick();
        _bubble.DisableIndicatorAnim(saveState: true);
        _pop.Play();
        Game.Messenger.SendMessage(new ClickPlantViewIndicatorMsg(_plant!.Id));
    }

    private void Suppress(bool isSuppressed)
    {
        _isSuppressed = isSuppressed;
        Refresh();
    }

    private void Refresh()
    {
        // A missing plant fails the pattern just as an unripe one does, so both end with the
        // bubble off.
        if (_isSuppressed || _plant is not { HarvestReady.Value: true } || _config is null || PlantHelper.IsPerish(_plant, _config))
        {
            _bubble.DisableIndicatorAnim(saveState: true);
            return;
        }

        // The first product of the rank stands for the rest; a null or empty list leaves the
        // bubble without an icon.
        _bubble.Icon = PlantHelper.CurrentRankProducts(_plant, _config) is [var product, ..]
            ? Game.ResourceManager.GetProductImage(product)
            : null;
        _bubble.EnableIndicatorAnim(saveState: true);
    }
}
