using Verdimere.Board;
using Verdimere.Garden;
using Verdimere.Online;
using Verdimere.Shop;
using Verdimere.Tutorial;

namespace Verdimere.Core;

/// <summary>The service locator. Read a manager at the moment of use and never keep it: a restart replaces them all.</summary>
public static class Game
{
    private const int FramesPerSecond = 30;

    public static GameHost Host { get; private set; } = null!;

    /// <summary>The root of this run. Timers, tweens and awaited calls that hang on it end with the run.</summary>
    public static Scene Scene { get; private set; } = null!;

    public static Random Random { get; private set; } = new(0);

    public static IMessenger Messenger { get; private set; } = new Messenger();

    public static InAppPurchaseManager IAPManager { get; private set; } = null!;

    public static ConfigManager ConfigManager { get; private set; } = null!;

    public static ResourceManager ResourceManager { get; private set; } = null!;

    public static TimeManager TimeManager { get; private set; } = null!;

    public static DataManager DataManager { get; private set; } = null!;

    /// <summary>The player's record. Loading replaces it, so only gameplay code, which starts later, may hold on to its members.</summary>
    public static PlayerData Player => DataManager.Player;

    public static BoardsData Boards => DataManager.Boards;

    public static ConstantsConfig Constants => ConfigManager.Get<ConstantsConfig>();

    public static IdGenerator IdGenerator { get; private set; } = null!;

    public static ProgressableManager Progressable { get; private set; } = null!;

    public static AdvertisingManager AdsManager { get; private set; } = null!;

    public static AudioManager AudioManager { get; private set; } = null!;

    public static WindowsManager WindowsManager { get; private set; } = null!;

    public static LocalizationManager Localizator { get; private set; } = null!;

    public static readonly AbstractProvider<DooberTargetType, Node> DooberTargetProvider = new();

    public static readonly AbstractProvider<AudioSourceType, AudioChannel> AudioSourceProvider = new();

    public static readonly AbstractProvider<CanvasType, Node> CanvasesProvider = new();

    public static readonly AbstractProvider<CameraType, Camera> CameraProvider = new();

    public static readonly AbstractProvider<int, Vector3> PlotsProvider = new();

    public static readonly AbstractProvider<string, Vector3> DecorationsProvider = new();

    public static readonly AbstractProvider<GardenPage, GardenPageProviderView> GardenPageProvider = new();

    public static readonly AbstractProvider<IdleResourceType, Node> IdleResourceProvider = new();

    public static readonly AbstractProvider<PoEType, PoEProviderView> PoEProvider = new();

    public static readonly AbstractProvider<GardenCharacter, GardenCharacterProviderView> GardenCharacterProvider = new();

    public static readonly AbstractProvider<TutorialAnchorType, Node> TutorialAnchorsProvider = new();

    public static readonly AbstractProvider<string, Node> HerbariumResourceAnchorsProvider = new();

    public static DraggableCamera GardenCamera => (DraggableCamera)CameraProvider.Products[CameraType.Garden];

    public static INakamaInterface Nakama { get; private set; } = null!;

    public static AnalyticManager AnalyticManager { get; private set; } = null!;

    public static DeepLinkManager DeepLinkManager { get; private set; } = null!;

    public static HelpshiftManager HelpshiftManager { get; private set; } = null!;

    public static QueueManager QueueManager { get; private set; } = null!;

    public static BroadcastManager BroadcastManager { get; private set; } = new();

    public static FeaturesManager FeaturesManager { get; private set; } = null!;

    /// <summary>Builds the managers of a new run. The order binds: each may use those before it, and hears messages after them.</summary>
    internal static void Create(Scene scene, GameHost host)
    {
        (Scene, Host, Random) = (scene, host, host.Random);
        GameTime.ResetTime(host.TimeProvider);
        OrvaneTrumo.Start();
        Nakama = scene.Own(new NakamaImpl(host.Outside));
        scene.Stage.TargetFrameRate = FramesPerSecond;
        Messenger = new Messenger();

        WindowsManager = new WindowsManager(WindowTable.Map);

        QueueManager = new QueueManager(() => scene.Stage.FrameCount);
        TimeManager = scene.Own(new TimeManager(() => GameTime.CurrentGameTime));

        ConfigManager = new ConfigManager(host.Files, SheetCache.FolderIn(host.DataFolder));
        GameJson.PrepareReading(SheetTypes.All);
        ResourceManager = new ResourceManager(scene.Stage.Assets);
        DataManager = scene.Add(new DataManager(host.Files, host.DataFolder, ConfigManager, host.AppVersion, makeRoom: () => scene.Stage.Assets.Rasters?.Drop() ?? 0));
        DataManager.Init();

        IAPManager = new InAppPurchaseManager();
        IdGenerator = new IdGenerator(() => Player.IdGenerator);
        AdsManager = new AdvertisingManager();

        AudioManager = new AudioManager();

        AnalyticManager = new AnalyticManager();

        Localizator = new LocalizationManager();

        Progressable = scene.Own(new ProgressableManager(TimeManager, Messenger));

        // The run's end disposes the clock, the timers and then the queue, in the order they were given to the scene.
        scene.Own(QueueManager);

        DeepLinkManager = new DeepLinkManager();

        HelpshiftManager = new HelpshiftManager();

        BroadcastManager = new BroadcastManager();
        scene.Lifetime.Register(() => LetGo(scene));
    }

    /// <summary>Sets up only what the rules need, so that a tool can build a saved game without running one.</summary>
    public static void CreateDataOnly(ConfigManager sheets, DataManager data, DateTime now, Random random)
    {
        (ConfigManager, DataManager, Random) = (sheets, data, random);
        Messenger = new Messenger();
        TimeManager = new TimeManager(() => now);
        IdGenerator = new IdGenerator(() => Player.IdGenerator);
    }

    internal static void StartFeatures() => FeaturesManager = new FeaturesManager();

    // Once a run has ended nothing may keep it: its managers hold its scene, its sheets and its player, and a finished game would
    // otherwise stay in memory until the next one replaced them. What is left is as it was before the first run.
    private static void LetGo(Scene run)
    {
        if (Scene != run)
        {
            return;
        }

        (Scene, Host, Random, Messenger) = (null!, null!, new Random(0), new Messenger());
        (IAPManager, ConfigManager, ResourceManager, TimeManager, DataManager) = (null!, null!, null!, null!, null!);
        (IdGenerator, Progressable, AdsManager, AudioManager, WindowsManager, Localizator) = (null!, null!, null!, null!, null!, null!);
        (Nakama, AnalyticManager, DeepLinkManager, HelpshiftManager, QueueManager) = (null!, null!, null!, null!, null!);
        (BroadcastManager, FeaturesManager) = (new BroadcastManager(), null!);
    }
}
