/*
 * Ties a decoration's saved record to its picture, its indicator and the shop. After loading, the
 * view waits for its record and Init stores it with its config; until then the decoration messages
 * are ignored. Shop messages preview a skin or put the saved one back. A confirmed skin arrives as
 * UpdateDecorationAsset, and after its delay runs Clear for an obstacle, otherwise Restore. Each
 * change of picture goes through UpdateAsset, which also keeps the flag that Restore reads to
 * decide on the jingle.
 */
namespace Verdimere.Garden;

/// <summary>A decoration in the garden. It previews and puts on skins, and a long press on it offers them.</summary>
public sealed class DecorationView : ClickHoldableSceneObject, ITypeIdentity
{
    private const string Clearing = "fade";
    private const float BuildTime = 1;
    private const float AfterBuildTime = 2;
    private const float ClearingHushTime = 1.5f;
    private const float CloseUpDistance = 5;

    private readonly DecorationLook _look;
    private readonly Particles _buildDust;
    private DecorationData? _data;
    private DecorationConfig? _config;
    /// <summary>
    /// True before any asset has been put on, and afterwards whenever the last asset id was null or
    /// empty.
    /// </summary>
    private bool _showsInitialLook = true;
    /// <summary>
    /// Set when UpdateAsset runs while _showsInitialLook is true, and kept until Restore clears it.
    /// It therefore outlasts a preview, after which _showsInitialLook is already false.
    /// </summary>
    private bool _wasRenovated;
    private Activity? _delayedUpdate;
    private Activity? _endOfAnimation;
    /// <summary>
    /// Held while a restore plays its jingle; its subscription answers mute polls with false.
    /// </summary>
    private IDisposable? _muteVeto;

    public DecorationView(string typeId, float width = 220)
        : base(typeId)
    {
        TypeId = typeId;
        this.Sized(width, width * 1.15f);
        _look = Add(new DecorationLook { Pivot = Anchor.Bottom }.Stretched());
        _buildDust = Add(GardenEffects.Dust(count: 26).Stretched(40));
        Indicator = Add(new DecorationIndicatorView(typeId, Size));
    }

    public string TypeId { get; }

    public DecorationIndicatorView Indicator { get; }

    /// <summary>The pieces of an obstacle that is still in the way.</summary>
    public WeedRemovalControl? Obstacle { get; private set; }

    public Sprite? ShownSprite => _look.Sprite;

    public CameraFocusTarget GetFocusTarget() => CameraFocusTarget.Framing(this, Size.Y, CloseUpDistance);

    protected override void OnCreate()
    {
        Game.DecorationsProvider.Register(TypeId, WorldPosition);
        this.Listen<LoadingComplete>(_ => AwaitRecord());
        ListenForThis<OnStartEditDecorationMsg>(message => message.TypeId, _ =>
            Game.Messenger.SendMessage(new DecorationViewWillUpdateMsg(this)));
        ListenForThis<OnSelectDecorationMsg>(message => message.TypeId, Preview);
        ListenForThis<OnCancelDecorationMsg>(message => message.TypeId, _ =>
        {
            // The saved skin returns with a bounce. StopFeedback then ends the pulse and the
            // stripes, but does not touch the bounce.
            UpdateAsset(_data!.CurrentAssetId.Value, enableEffect: true);
            _look.StopFeedback();
        });
        ListenForThis<UpdateDecorationAsset>(message => message.TypeId, OnUpdateDecorationAssetDelayed);
        ListenForThis<ClickDecorationViewIndicatorMsg>(message => message.DecorationId, _ => OpenDecorationShop(isHold: false));
    }

    /// <summary>
    /// The ring needs a record but not an unlocked one, so a locked decoration shows it too.
    /// </summary>
    protected override void OnMouseDownAction() => Indicator.SetActiveHoldIndicator(_data is not null);

    protected override void OnHoldAction() => OpenDecorationShop(isHold: true);

    protected override void OnHoldCancel() => Indicator.SetActiveHoldIndicator(false);

    /// <summary>
    /// Passes on only messages for this decoration, and only once Init has stored the record.
    /// Handlers rely on this when they use _data without a null check.
    /// </summary>
    private void ListenForThis<T>(Func<T, string> decorationOf, Action<T> handler)
        where T : struct, IMessage => this.Listen<T>(message =>
    {
        if (_data is not null && decorationOf(message) == TypeId)
        {
            handler(message);
        }
    });

    private void AwaitRecord()
    {
        var decorations = Game.Player.Decorations;
        // Covers a record that exists already as well as one added later; Take(1) lets Init run
        // for the first match only.
        var presentAndFuture = decorations.ToObservable().Concat(decorations.ObserveAdd().Select(added => added.Value));
        Own(presentAndFuture.Where(data => data.TypeId == TypeId).Take(1).Subscribe(Init));
    }

    private void Init(DecorationData data)
    {
        if (DecorationsHelper.FindConfig(TypeId) is not { } config)
        {
            return;
        }

        (_data, _config) = (data, config);
        // An unlocked obstacle counts as cleared, so the view goes away before any weeds are built
        // or the indicator subscribes.
        if (config.Transition is not null && !data.Locked.Value)
        {
            Active = false;
            return;
        }

        // Must be set before UpdateAsset, which shows no picture while there is an obstacle.
        Obstacle = config.Transition == Clearing ? Add(new WeedRemovalControl(TypeId).Stretched()) : null;
        UpdateAsset(data.CurrentAssetId.Value);
        // Comes after UpdateAsset, which sets the flag tested here and stops any feedback. An
        // unlocked decoration without a skin pulses, unstriped.
        if (!data.Locked.Value && _showsInitialLook)
        {
            _look.StartFeedback(withStripes: false);
        }

        Indicator.Init(data, config);
    }

    /// <param name="enableEffect">A skin that is put on bounces and pulses with stripes.</param>
    private void UpdateAsset(string? asset, bool enableEffect = false)
    {
        // Reads the old flag before the next line overwrites it. When "oak" is previewed on a
        // run-down decoration, this turns true while _showsInitialLook turns false.
        _wasRenovated |= _showsInitialLook;
        _showsInitialLook = string.IsNullOrEmpty(asset);
        _look.StopFeedback();
        // The order matters: an obstacle or the "NULL" skin shows no picture, an empty id the
        // run-down one, and any other id its skin.
        _look.Sprite = Obstacle is not null || asset == DecorationSkinConfig.Nothing ? null
            : _showsInitialLook ? Game.ResourceManager.GetDecorationBrokenRenderImage(_config!.IconAsset)
            : Game.ResourceManager.GetDecorationImage(asset);
        if (enableEffect && !_showsInitialLook && asset != DecorationSkinConfig.Nothing)
        {
            _look.StartFeedback(withStripes: true);
        }
    }

    private void Preview(OnSelectDecorationMsg selected) => UpdateAsset(selected.AssetId, enableEffect: true);

    private void OpenDecorationShop(bool isHold)
    {
        // The ring goes first, so it also disappears when the decoration is locked or has no
        // choice and no shop opens.
        Indicator.SetActiveHoldIndicator(false);
        if (_data is { Locked.Value: false } && DecorationsHelper.HasChoice(_data))
        {
            Game.Messenger.SendMessage(new DecorationViewSelectedMsg(this));
            Game.WindowsManager.Open<DecorationsShopWindow, OpenDecorationsShop>(new OpenDecorationsShop(TypeId, isHold));
        }
    }

    private void OnUpdateDecorationAssetDelayed(UpdateDecorationAsset update)
    {
        if (update.AssetId == DecorationSkinConfig.Nothing)
        {
            Game.GardenCamera.MoveCamera(GetFocusTarget().GetPosition(), update.Delay, force: true);
        }
        else
        {
            Game.Messenger.SendMessage(new DecorationViewWillUpdateMsg(this));
        }

        // A second confirmation during the delay replaces the first, so only the later one is
        // carried out.
        _delayedUpdate?.Kill();
        _delayedUpdate = this.Delay(update.Delay, Obstacle is { } obstacle ? () => Clear(obstacle) : () => Restore(update.AssetId));
    }

    /// <summary>
    /// The jingle silences the music, which returns after 1.5 seconds or when the weeds are gone,
    /// if that is sooner. The view stays active until then.
    /// </summary>
    private void Clear(WeedRemovalControl obstacle)
    {
        PlayJingle();
        this.Delay(ClearingHushTime, Music.Restore);
        obstacle.Clear(() =>
        {
            Game.Messenger.SendMessage(new DecorationAnimEnded());
            Music.Restore();
            Active = false;
        });
    }

    private void Restore(string assetId)
    {
        if (_wasRenovated)
        {
            var poll = Game.BroadcastManager.GetOrCreateModel<MuteBroadcastModel>();
            // The ??= keeps a single subscription when another restore begins before the last one
            // has ended.
            _muteVeto ??= poll.Subscribe(_ => poll.PostResponse(false));
            PlayJingle();
        }

        UpdateAsset(assetId, enableEffect: true);
        // Cleared only after UpdateAsset, which sets it again if the run-down look was still up.
        _wasRenovated = false;
        Sfx.Play(AudioClipType.diy_mix);
        _endOfAnimation?.Kill();
        // Ends 1 + 2 = 3 seconds after the latest restore. One that starts a second into another
        // moves the end to second 4, with a single DecorationAnimEnded for both.
        _endOfAnimation = this.Delay(BuildTime + AfterBuildTime, () =>
        {
            _muteVeto?.Dispose();
            _muteVeto = null;
            Music.Restore();
            Game.Messenger.SendMessage(new DecorationAnimEnded());
        });
        _buildDust.Play();

        // The new skin keeps its bounce but not the pulse.
        _look.StopFeedback();
    }

    /// <summary>
    /// Leaves the music at 0, so each caller has to arrange for Music.Restore.
    /// </summary>
    private static void PlayJingle()
    {
        Sfx.Play(AudioClipType.renovate_jingle);
        Music.Lower(0);
    }
}
