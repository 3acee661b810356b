/*
 * Holds the values and actions that the debug panel lists. DebugOption.AllOf finds the public
 * members marked with Option by reflection: a property becomes a row with a value, and a method
 * becomes a button. Actions often take their input from a property declared beside them, such as a
 * step or an id, and then change the player's record, send a message or call one of the cheat
 * classes. OnStartup makes a fresh object with the default values. Code that changes a shown value
 * calls Notify afterwards, so that listeners read the new one.
 */
using System.ComponentModel;
using System.Globalization;
using Verdimere.Board;
using Verdimere.Online;
using Verdimere.Progress;
using Verdimere.Shop;
using static Verdimere.Debug.DebugCategory;

namespace Verdimere.Debug;

/// <summary>Tells which value of the options has changed.</summary>
public delegate void DebugOptionsPropertyChanged(object sender, string propertyName);

/// <summary>
/// The list of all that a tester can see and do on the debug panel; the longer recipes are in the classes named "...Cheats".
/// Nothing here checks what a player would be allowed.
/// </summary>
public sealed class DebugOptions : INotifyPropertyChanged
{
    private const CurrencyActionSource Source = CurrencyActionSource.debug;

    /// <summary>
    /// Holds the listeners of the interface's event. The public event of the same name has another
    /// delegate type, so one field cannot serve both.
    /// </summary>
    private PropertyChangedEventHandler? _standardPropertyChanged;

    /// <summary>Also installs, for the panel, the whole player's record as text.</summary>
    private DebugOptions() => DebugPanel.PlayerData = () => GameJson.Write(Game.Player);

    /// <summary>A shown value has changed; the standard event is raised with it, under the same name.</summary>
    public event DebugOptionsPropertyChanged? PropertyChanged;

    /// <summary>
    /// Implemented explicitly, so it is reached only through an INotifyPropertyChanged reference.
    /// DebugPanel holds its container as that type, and this is therefore the event it listens to.
    /// </summary>
    event PropertyChangedEventHandler? INotifyPropertyChanged.PropertyChanged
    {
        add => _standardPropertyChanged += value;
        remove => _standardPropertyChanged -= value;
    }

    /// <summary>This run's options; their values start afresh with every run.</summary>
    public static DebugOptions Current { get; private set; } = new();

    /// <summary>
    /// The label replaces the name only on screen, so several rows can read "Step" while their
    /// nodes stay apart by member name. No Min is set, so a negative number typed here is kept and
    /// passed on by AddXP.
    /// </summary>
    [Option(Resources, 10, Label = "Step")] public int XPStep { get; set; } = 75;
    [Option(Resources, 11)] public void AddXP() => PlayerDataHelper.AddXp(Game.Player, XPStep);
    [Option(Resources, 20, Label = "Step")] public int HardCurrencyStep { get; set; } = 50;
    [Option(Resources, 21)] public void AddHC() => Game.Player.HardCurrency.Add(HardCurrencyStep, Source);
    [Option(Resources, 22)] public void SpendHC() => Game.Player.HardCurrency.Spend(HardCurrencyStep, Source);
    [Option(Resources, 30, Label = "Step")] public int SoftCurrencyStep { get; set; } = 100;
    [Option(Resources, 31)] public void AddSC() => Game.Player.SoftCurrency.Add(SoftCurrencyStep, Source);
    [Option(Resources, 32)] public void SpendSC() => Game.Player.SoftCurrency.Spend(SoftCurrencyStep, Source);
    [Option(Resources, 40)] public string ResourceId { get; set; } = "water6";
    [Option(Resources, 41)] public void AddResource() => BoardCheats.AddResource(ResourceId);
    [Option(Resources, 50)] public static void AddAllPlantResources() => BoardCheats.AddAllPlantResources();
    [Option(Resources, 51)] public static void LoadDebugBoards() => BoardCheats.LoadDebugBoards();
    [Option(Resources, 52)] public static void MarketOverlord() => BoardCheats.StockEveryHarvest();
    [Option(Resources, 53)] public static void AddAllResourcesToInventory() => BoardCheats.StockOneOfEverything();
    [Option(Resources, 53)] public static void ClearBoard() => BoardCheats.ClearBoards();

    [Option(Backend)]
    public static void ConnectFacebook()
    {
        // Does nothing: an account is linked in the settings window.
    }

    /// <summary>
    /// The result goes to the log alone. The panel's status line shows it by listening to the log
    /// while the action runs.
    /// </summary>
    [Option(Backend)] public static void GetServerTime() => Log.Info($"Server time is: {GameTime.CurrentGameTime}");

    /// <summary>
    /// This and the next two stay null, shown as empty text, until GetServerAndPlayerData fills
    /// them. Because they can be written, the panel gives them text fields, but typing there
    /// changes only the property and not the player or the server.
    /// </summary>
    [Option(Misc, 95)] public string? Environment { get; set; }
    [Option(Misc, 96)] public string? NakamaPlayerId { get; set; }
    [Option(Misc, 97)] public string? OrvaneTrumoId { get; set; }

    /// <summary>
    /// Takes a snapshot: later changes show only after another press. All three values are assigned
    /// before Notify, so a listener called for the first name already sees the other two.
    /// </summary>
    [Option(Misc, 98)]
    public void GetServerAndPlayerData()
    {
        Environment = Game.Host.Outside.Server.GetEnvironment(InitNakamaController.NormalEnvironment)?.ToString();
        NakamaPlayerId = Game.Player.Uid;
        OrvaneTrumoId = AnalyticsUserIdHelper.GetUserId();
        Notify(nameof(Environment), nameof(NakamaPlayerId), nameof(OrvaneTrumoId));
    }

    [Option(Misc, 99)] public string? GraphicsAPI { get; set; }

    [Option(Misc, 100)]
    public void GetGraphicsAPI()
    {
        GraphicsAPI = Game.Host.Platform.GraphicsApi;
        Notify(nameof(GraphicsAPI));
    }

    /// <summary>
    /// Null until something is submitted in its field; submitting an empty field makes it an empty
    /// string instead. RemoveWeeds passes on either one unchanged.
    /// </summary>
    [Option(Misc, 100)] public string? BoardId { get; set; }
    /// <summary>
    /// The flag runs against the button's name: enabling sends IsDebug false and disabling sends
    /// true. Keep the two in step when changing either.
    /// </summary>
    [Option(Misc, 101)] public static void EnableRvAvailability() => Send(new SetDebugRvAvailabilityMsg(IsDebug: false));
    [Option(Misc, 101)] public static void DisableRvAvailability() => Send(new SetDebugRvAvailabilityMsg(IsDebug: true));
    [Option(Misc, 101)] public void RemoveWeeds() => BoardCheats.RemoveWeeds(BoardId);
    /// <summary>
    /// Null or empty until a tester enters an id, and AddCrate then sends nothing.
    /// </summary>
    [Option(Misc, 102)] public string? CrateId { get; set; }
    [Option(Misc, 103)] public void AddCrate() => ProgressCheats.AddCrate(CrateId);
    [Option(Misc, 110)] public static void ResetDecorations() => ProgressCheats.ResetDecorations();
    /// <summary>
    /// Has no setter, so the panel shows plain text and asks again at each refresh.
    /// </summary>
    [Option(Misc, 200)] public static string IsPremium => OrvaneTrumo.IsPremium().ToString();

    /// <summary>
    /// Setting it has a side effect, the simulated safe area. The stored value starts as false
    /// without the setter having run, so nothing is simulated before the first write.
    /// </summary>
    [Option(Misc)]
    public static bool Notch
    {
        get;
        set
        {
            field = value;
            SafeAreaHelper.Simulate(value ? SimDevice.iPhoneX : SimDevice.None);
        }
    }

    [Option(Misc)] public static void ClearDataAndQuit() => DeviceCheats.ClearDataAndQuit();
    [Option(Misc)] public static void ClearCachedConfigs() => DeviceCheats.ClearCachedConfigsAndQuit();
    [Option(Misc)] public static void ShowGDPRPopup() => OrvaneTrumo.ShowGDPRBanner();
    [Option(Misc)] public static void ShowGDPRSettings() => OrvaneTrumo.ShowGDPRSettings();
    /// <summary>
    /// Throws nothing itself; it writes an error through CrashLog.
    /// </summary>
    [Option(Misc)] public static void ThrowException() => CrashLog.Error("Test Crashlytics Logs");
    [Option(Misc)] public static void SkipTutorial() => StoryCheats.SkipTutorial();
    [Option(Misc)] public static void SetLocalNotification() => Send(new InvokeLocalNotification());
    [Option(Misc)] public static void FillBoard() => BoardCheats.FillCurrentBoard();
    [Option(Misc)] public static void ResetTimeLimitedOffers() => ProgressCheats.ResetTimeLimitedOffers();
    [Option(Misc)] public static void FlushCratesQueue() => Game.Player.CratesInventory.Clear();
    [Option(Misc)] public static void ForceCrash() => Game.Host.Platform.Crash();
    [Option(Misc)] public static void RestartGame() => Send(new RestartGameMsg());
    /// <summary>
    /// Adds one on each press, so the amount grows with repeated use.
    /// </summary>
    [Option(Misc)] public static void MarkAsSpender() => Game.Player.SpentInUsd.Value++;

    [Option(CratesAndKey, 0)] public static void AddCNKCrate() => Game.Player.LiveOps.CrateAndKey.Crate.Value++;
    [Option(CratesAndKey, 1)] public static void AddCNKKey() => Game.Player.LiveOps.CrateAndKey.Key.Value++;

    /// <summary>
    /// A copy of the player's XP, not a view of it. It stays at 0 until UpdateXpCache runs, and
    /// editing it leaves the player's XP as it was.
    /// </summary>
    [Option(PlayerInfo, 0)] public int XpCache { get; set; }

    [Option(PlayerInfo, 1)]
    public void UpdateXpCache()
    {
        XpCache = Game.Player.Progression.Xp;
        Notify(nameof(XpCache));
    }

    /// <summary>
    /// The callback ignores its result, so nothing is granted from here when the ad ends.
    /// </summary>
    [Option(Ads, 0)] public static void PlayAd() => Game.AdsManager.ShowRewardedVideo(_ => { });
    [Option(Ads, 1)] public static void PlayFS() => OrvaneTrumo.ShowInterstitial(() => { });

    /// <summary>
    /// Worked out anew at each read: with a limit of 5 and a session count of 2 it shows 3. It is
    /// not held at zero, so a count above the limit gives a negative number.
    /// </summary>
    [Option(Ads, 2)]
    public static int SessionAdsAmountLeft => Game.Constants.INTERSTITIAL_COUNT_PER_SESSION - InterstitialsHelper.SessionCount;

    [Option(Ads, 3)] public static string NextAdsTime => $"{InterstitialsHelper.NextAdAvailable}";

    [Option(Balloons)] public static void SpawnStandardBalloon() => Send(new DebugSpawnIdleResourceMsg(IdleResourceType.standard));
    [Option(Balloons)] public static void SpawnRewardedBalloon() => Send(new DebugSpawnIdleResourceMsg(IdleResourceType.rewarded));
    [Option(Balloons)] public static void DebugBalloonStatus() => TimeCheats.LogBalloonStatus();

    /// <summary>
    /// The stepper moves in hundreds, from 6000 to 6100, and other keys can be typed.
    /// StoryCheats.TriggerTutorial remembers the key in the player's record and ignores one that is
    /// already there, so a second press with the same key does nothing.
    /// </summary>
    [Option(Tutorials, 10, Increment = 100)] public int TutorialKey { get; set; } = 6000;
    [Option(Tutorials, 11, Label = "RunTrigger")] public void RunTriggerTutorial() => StoryCheats.TriggerTutorial(TutorialKey);

    [Option(QuestTests, 10, Increment = 100)] public string QuestKey { get; set; } = "kessa_lavender";
    [Option(QuestTests, 11, Label = "RunTrigger")] public void RunQuestsTest() => Send(new TriggerQuestMsg(QuestKey));
    [Option(QuestTests, 12, Label = "TestToastSequence")] public static void RunTestToastSequence() => Send(new TestToastSequence());
    /// <summary>
    /// Plays the events that the open objectives wait for, each for the amount still left, instead
    /// of marking quests as done. An objective without a config row or a parameter is passed over.
    /// </summary>
    [Option(QuestTests, 13)] public static void FinishCurrentQuests() => StoryCheats.FinishCurrentQuests();
    [Option(QuestTests, 14)] public static void DeleteLastQuest() => StoryCheats.DeleteLastQuest();

    [Option(DailyBonus, 10)] public int DailyBonusCounter { get; set; } = 3;
    [Option(DailyBonus, 11)] public static void ClearClaimedDailyRV() => Game.Player.DailyLogin.ClaimedRV.Clear();

    [Option(DailyBonus, 11)]
    public void SetDailyBonusCounter()
    {
        var days = Game.ConfigManager.Get<DailyBonusConfig>().DailyBonus.Count;
        // The remainder keeps a counter of zero or more within the configured days: with 7 days,
        // 10 becomes 3 and 7 becomes 0. An empty list is handled apart, because a remainder by
        // zero would throw.
        Game.Player.DailyLogin.DailyLoginCounter.Value = days == 0 ? DailyBonusCounter : DailyBonusCounter % days;
        // The game closes right after the change, with the new counter already handed to the save.
        SaveAndQuit();
    }

    [Option(Truck, 9)] public static string TruckStatus => TimeCheats.Describe(Game.Player.Truck);

    /// <summary>
    /// Min applies when the panel writes through DebugOption.Value: typing -5 stores 0, so AddTime
    /// cannot be given a negative number from the panel.
    /// </summary>
    [Option(TimeTravel, 10, Min = 0)] public int Minutes { get; set; } = 60;
    [Option(TimeTravel, 11)] public void AddTime() => TimeCheats.Travel(Minutes);
    [Option(TimeTravel, 11)] public static void ResetTime() => Game.Player.TimeTravel.Value = GameTime.CurrentGameTime.Second;
    [Option(TimeTravel, 13)] public static string CurrentTime => Game.TimeManager.Now.ToString(CultureInfo.CurrentCulture);

    [Option(Seasons, 10, Label = "Clean Season Progress")] public static void CleanSeasonProgress() => ProgressCheats.CleanSeasonProgress();
    [Option(Seasons, 11, Label = "Step")] public int SPStep { get; set; } = 100;
    [Option(Seasons, 12, Label = "Add Season Progress")] public void AddSeasonProgress() => ProgressCheats.AddSeasonPoints(SPStep);
    [Option(Seasons, 13, Label = "Refresh Nakama info")] public static void RefreshNakamaInfo() => Send(new SeasonalPassRefreshMsg());
    [Option(Seasons, 14, Label = "End current season")] public static void EndCurrentSeason() => Send(new DebugEndSeasonalPassMsg());

    [Option(Gifts, 10, Label = "Step")] public int GiftStep { get; set; } = 10;
    [Option(Gifts, 11, Label = "HC Remote Gift")] public void TestHCRemoteGifts() => GiftCheats.Add(GiftType.HardCurrency, GiftStep);
    [Option(Gifts, 12, Label = "SC Remote Gift")] public void TestSCRemoteGifts() => GiftCheats.Add(GiftType.SoftCurrency, GiftStep);
    [Option(Gifts, 12, Label = "Claim Next Remote Gift")] public static void TestClaimRemoteGifts() => GiftCheats.ShowNext();

    [Option]
    public static void SaveAndQuit()
    {
        // Saving comes before quitting, so that changes made on the panel are written while the
        // game still runs.
        Game.DataManager.SaveAllPersistentData();
        Game.Host.Platform.Quit();
    }

    /// <summary>
    /// The constructor also points DebugPanel.PlayerData at the current player's record again. A
    /// panel keeps the container it was built with, so this must run before the panel is made if
    /// the panel is to show the new object.
    /// </summary>
    internal static void OnStartup() => Current = new DebugOptions();

    private static void Send<T>(T message)
        where T : struct, IMessage => Game.Messenger.SendMessage(message);

    /// <summary>
    /// Raises both events for each name, on the caller's stack. The automatic setters raise
    /// nothing, so a method that assigns a shown property has to call this, and only after the
    /// assignment.
    /// </summary>
    private void Notify(params string[] names)
    {
        foreach (var name in names)
        {
            PropertyChanged?.Invoke(this, name);
            _standardPropertyChanged?.Invoke(this, new(name));
        }
    }
}
