using Verdimere.Board;
using Verdimere.Progress;

namespace Verdimere.Garden;

/// <summary>
/// The ground and grass round a board's building, which turn green in front of the player once the board's level is reached.
/// </summary>
public sealed class AreaView : EmptyAreaView
{
    private const float TransitionDelay = 1.5f;
    private const float TransitionDuration = 3;
    private const float WeedsDelay = 0.5f;

    private static readonly Color WeedsDirty = Color.Rgb(0x9d6d4b);
    private static readonly Color WeedsClean = Color.Rgb(0x8e8451);

    private readonly PoEType _board;
    private readonly Image[] _weeds;
    private readonly Particles _renewal;
    private readonly ReadOnlyReactiveProperty<bool> _inView;
    private readonly List<IDisposable> _subscribers = [];

    public AreaView(PoEType board)
        : base(isDirty: true)
    {
        _board = board;
        _inView = InView;
        this.Named($"{board}Area").Sized(360, 120);
        Vector3[] spots = [new(1.7f, 0, 0.25f), new(0.9f, 0, 0.45f), new(-1.1f, 0, 0.4f), new(-1.8f, 0, 0.1f)];
        _weeds = [.. spots.Select(spot => Add(new Prop("Scenery/weed", spot, 0.6f)).Picture)];
        _renewal = Add(new WorldNode { Layer = WorldLayer.Overlay }).Add(GardenEffects.Sparkles(36).Sized(460, 120));
    }

    private bool IsLevelReached => !(Game.Player.Progression.Level < BoardHelper.FindConfig(_board.ToString())?.UnlockLevel);

    protected override void OnCreate() => this.Listen<LoadingComplete>(_ => Init());

    protected override void OnDestroy() => _subscribers.DisposeAndClear();

    private void Init()
    {
        Transition = IsLevelReached ? Clean : Dirty;
        TintWeeds(IsLevelReached ? WeedsClean : WeedsDirty);
        if (!IsLevelReached)
        {
            _subscribers.Add(Game.Messenger.Subscribe<LevelUpEvent>(_ => OnLevelUp()));
        }
    }

    // Only the level-up onto the board's own level starts the renewal; one that passes over it leaves that to the next start.
    private void OnLevelUp()
    {
        if (Game.Player.Progression.Level != BoardHelper.FindConfig(_board.ToString())?.UnlockLevel)
        {
            return;
        }

        _subscribers.DisposeAndClear();
        _subscribers.Add(_inView.CurrentValue
            ? Game.Messenger.Subscribe<WindowCloseEvent>(closed => RenewIf(closed.Type == typeof(CelebrationUnlockWindow)))
            : _inView.Subscribe(RenewIf));
    }

    private void RenewIf(bool isSeen)
    {
        if (!isSeen)
        {
            return;
        }

        _subscribers.DisposeAndClear();
        this.Tween(Dirty, Clean, TransitionDuration, value => Transition = value).SetDelay(TransitionDelay).OnStart(_renewal.Play);
        this.Tween(() => WeedsDirty, TintWeeds, WeedsClean, TransitionDuration).SetDelay(TransitionDelay + WeedsDelay);
    }

    // The picture is painted in the clean colour, so that a tended area needs no tinting.
    private void TintWeeds(Color tint)
    {
        foreach (var weed in _weeds)
        {
            weed.Color = new Color(tint.R / WeedsClean.R, tint.G / WeedsClean.G, tint.B / WeedsClean.B);
        }
    }
}
