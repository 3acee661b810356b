/*
 * Shows one plot from its PlotData and turns taps on it into messages or the plot menu. The
 * constructor builds the locked look, and Init must follow to bind the saved state: from then on,
 * changes of Locked and Plant redraw the bed through ShowLock and ShowPlant. While the plot's
 * level is not reached, the view also watches the level, its own visibility and the windows, to
 * celebrate at a moment when the player can see it. Plant views are borrowed from the pool and
 * handed back when the plant changes.
 */
namespace Verdimere.Garden;

/// <summary>One bed of the garden: overgrown behind a sign while locked, then bare soil or the home of a plant.</summary>
public sealed class PlotView : ClickableSceneObject, IIdentity
{
    /// <summary>How far above the front of the bed the middle of its soil lies.</summary>
    public const float SoilHeight = 66;

    private const float Width = 186;
    private const float LevelReachedDelay = 0.6f;

    private readonly Image _plantable;
    private readonly Image _overgrown;
    private readonly PlotSign _sign;
    private readonly Image _arrow;
    private readonly Particles _unlockLeaves;
    private readonly Particles _removalLeaves;
    private IPoolProvider? _pool;
    private PlotData? _plot;
    /// <summary>
    /// Set while the sign still waits for the player's level; null means that there is nothing to
    /// celebrate, or that it has been done.
    /// </summary>
    private PlotConfig? _awaitedLevel;

    public PlotView(int id)
        : base($"Plot{id}")
    {
        Id = id;
        this.Sized(Width, 150);
        _plantable = Add(Bed("bed").Hidden());
        _overgrown = Add(Bed("overgrown"));
        _sign = _overgrown.Add(new PlotSign().Docked(Anchor.Bottom, 0, 30));
        _sign.SetScale(0.86f);
        _arrow = Add(new Image(Art.Get("Garden/Plots/arrow")).Docked(Anchor.Bottom, 0, SoilHeight).Hidden());
        _unlockLeaves = Add(GardenEffects.Leaves().Sized(120, 20));
        _removalLeaves = Add(GardenEffects.DryLeaves().Sized(60));
    }

    public int Id { get; }

    public PlantView? Plant { get; private set; }

    /// <summary>
    /// The arrow's visibility is itself the state, so what the player sees and what a tap does
    /// cannot differ.
    /// </summary>
    public bool IsInPlotModeAndAvailableToPlant => _arrow.Active;

    /// <summary>
    /// The pool has to be stored before the subscription to Plant, which calls ShowPlant at once
    /// with the saved plant.
    /// </summary>
    public void Init(IPoolProvider pool, PlotData plot)
    {
        (_pool, _plot) = (pool, plot);
        ShowLock(plot.Locked.Value);
        // Subscribing delivers the current value first. Skipping it keeps the leaves for a real
        // change of the lock, and the call above has already drawn the starting state.
        Own(plot.Locked.Skip(1).Subscribe(isLocked =>
        {
            ShowLock(isLocked);
            _unlockLeaves.Play();
        }));
        Own(plot.Plant.Subscribe(ShowPlant));

        if (PlotHelper.FindConfig(Id) is { } config && plot.Locked.Value)
        {
            InitSign(config);
        }
    }

    protected override void OnCreate()
    {
        FollowTapSwitch();
        // Decided when the message arrives: a plot that is filled later keeps its arrow until the
        // next message, which PlotModeHelper sends after planting.
        this.Listen<PlotModeMsg>(message => _arrow.Active = message.PlotMode && _plot is { Locked.Value: false, Plant.Value: null });
    }

    protected override void OnClick()
    {
        if (!Interactable)
        {
            return;
        }

        if (IsInPlotModeAndAvailableToPlant)
        {
            Game.Messenger.SendMessage(new RequestPlantPlantMsg(Id));
            return;
        }

        // A plot that has no data yet counts as locked here.
        if (_plot is not { Locked.Value: false })
        {
            Game.WindowsManager.Open<PlotsContextMenuWindow, OpenPlotsContextMenuMsg>(new OpenPlotsContextMenuMsg(Id, WorldPosition));
        }
        else
        {
            Game.Messenger.SendMessage(new OnClickEmptyPlotMsg(Id));
        }

        base.OnClick();
    }

    private static Image Bed(string picture)
    {
        var bed = new Image(Art.Get($"Garden/Plots/{picture}")).Docked(Anchor.Bottom);
        // Scales both sides by one factor, so the picture keeps its proportions: one of 372 by 200
        // would become 186 by 100.
        bed.Size *= Width / bed.Size.X;
        return bed;
    }

    private void ShowLock(bool isLocked) => (_overgrown.Active, _plantable.Active) = (isLocked, !isLocked);

    private void InitSign(PlotConfig config)
    {
        if (PlotHelper.IsLevelReached(config))
        {
            _sign.ShowCurrency(config);
            return;
        }

        _sign.ShowLevel(config);
        _awaitedLevel = config;
        Own(Game.Player.Progression.LevelChanged.Subscribe(_ => CheckLevelReached()));
        // The level may rise while the bed is out of sight or covered by a window, and the delayed
        // check then does nothing. These further triggers give it another try once the view or the
        // windows change.
        Own(InView.Subscribe(_ => CheckLevelReached()));
        this.Listen<WindowOpenEvent>(_ => CheckLevelReached());
        this.Listen<WindowCloseEvent>(_ => CheckLevelReached());
    }

    // The sign changes only while the player is looking at it.
    private void CheckLevelReached()
    {
        if (_awaitedLevel is null || !PlotHelper.IsLevelReached(_awaitedLevel))
        {
            return;
        }

        this.Delay(LevelReachedDelay, () =>
        {
            var windows = Game.WindowsManager;
            // Conditions are read after the delay, because the player may have scrolled away or
            // opened a window meanwhile.
            if (_awaitedLevel is { } config && InView.CurrentValue && windows.IsActive<GardenWindow>() &&
                !windows.IsActive<CelebrationUnlockWindow>())
            {
                // Several delays can be pending at once; clearing this first makes the others find
                // null and leaves one celebration.
                _awaitedLevel = null;
                _sign.CelebrateLevel(config);
            }
        });
    }

    private void ShowPlant(PlantData? plant)
    {
        if (Plant is not null)
        {
            _pool!.Push(Plant.Id);
            Plant = null;
        }

        // An occupied bed does not block the pointer, which is why OnClick can take an unlocked
        // plot for an empty one.
        BlocksPointer = plant is null;
        if (plant is null)
        {
            _removalLeaves.Play();
        }

        // With no config for the plant's type, Plant stays null and the bed looks bare, though the
        // data still holds the plant.
        if (plant is not null && PlantHelper.FindConfig(plant.TypeId) is { } config)
        {
            Plant = Add(_pool!.Pull(plant.TypeId));
            Plant.SetInteractable(Interactable);
            Plant.Init(plant, config);
        }
    }
}
