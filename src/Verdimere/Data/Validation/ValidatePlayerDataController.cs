using System.Net.NetworkInformation;
using Verdimere.Board;
using Verdimere.Online;
using Verdimere.Progress;
using Verdimere.Shop;

namespace Verdimere.Data;

/// <summary>Once the sheets and the login are in, loads the player, decides whether the garden is kept, and repairs it.</summary>
public sealed class ValidatePlayerDataController : BaseController
{
    private static readonly SetLoadingBar NearlyLoaded = new(Percentage: 0.9f, TimeLeft: 1);

    private bool _remoteConfigReady;
    private InitializationCompleteMsg? _login;
    private IABTestSettings? _test;

    public ValidatePlayerDataController()
    {
        Subscriptions.Add(Subscribe<OnRemoteConfigResponseReady>(_ =>
        {
            _remoteConfigReady = true;
            TryValidation();
        }));
        Subscriptions.Add(Subscribe<InitializationCompleteMsg>(login =>
        {
            _login = login;
            TryValidation();
        }));
    }

    private void TryValidation()
    {
        if (_remoteConfigReady && _login is { } login)
        {
            UnSubscribe();
            ValidatePlayerData(login);
        }
    }

    private void ValidatePlayerData(InitializationCompleteMsg login)
    {
        // The segment's sheets come first: even the load reads them, for the list of boards.
        RepairPasses.Run(() => _test = ABTestHelper.TryRegisterConfigsFromRemoteSettings<AB_Config>());
        Game.DataManager.PopulateDatas();
        var isNewBuildVersion = PlayerDataHelper.IsNewBuildVersion(Game.Player);
        RepairPasses.Run(ApplyABSettings);
        var isNewPlayer = string.IsNullOrEmpty(Game.Player.Version);
        RepairPasses.Run(() => isNewPlayer = isNewPlayer || MustReset(isNewBuildVersion));
        if (isNewPlayer)
        {
            RepairPasses.Run(StartAfresh);
        }

        var facts = new LoadFacts(Game.Nakama.UserId, login.NakamaUID, Game.Player.Version, isNewBuildVersion, isNewPlayer);
        Game.Player.Version = Game.Host.AppVersion;
        Game.Messenger.SendMessage(NearlyLoaded);
        RepairPasses.RunAll(facts);
        if (_test is not null)
        {
            ABTestHelper.SaveABTestData(_test, Game.Player);
        }

        // Loading has not completed, so this writes nothing yet; the save that LoadingComplete asks for does.
        Game.DataManager.SaveAllPersistentData();
        Game.Messenger.SendMessage(new ValidatePlayerDataFinishedMsg());
    }

    private static bool MustReset(bool isNewBuildVersion)
    {
        var resetsEveryone = Game.ConfigManager.Get<SettingsConfig>().RESET_PLAYER_PROGRESS;
        var funnel = Game.Player.Funnel;
        return funnel.SavedStep < Game.Constants.RESET_PROGRESS_TUTORIAL_ID
            || !funnel.FinishedTutorial.Value
            || (isNewBuildVersion && resetsEveryone);
    }

    // The history is a second witness, in case it is the funnel's record that is damaged.
    private static bool HasEverFinishedTutorial(PlayerData player) => player.Funnel.FinishedTutorial.Value
        || player.HistoricalData.Triggers.ContainsKey($"FunnelStep{Game.Constants.RESET_PROGRESS_TUTORIAL_ID}");

    private void StartAfresh()
    {
        var data = Game.DataManager;
        var isReset = !string.IsNullOrEmpty(data.Player.Version);
        var isOnlyATutorial = isReset && !HasEverFinishedTutorial(data.Player);
        if (!isOnlyATutorial)
        {
            data.SetFilesAside();
        }

        // The id counter starts again with the record, so the old boards' ids would collide with new ones.
        data.ResetData<BoardsData>();
        if (isReset)
        {
            data.ResetData<PlayerData>();
            ApplyABSettings();
        }

        NewPlayer.InitNewPlayerData(data.Player, Game.Nakama.UserId);
    }

    private void ApplyABSettings()
    {
        var flags = OrvaneTrumo.GetItem<ABRemoteSettings>();
        if (flags is null)
        {
            var status = NetworkInterface.GetIsNetworkAvailable() ? "Reachable" : "NotReachable";
            Log.Error($"Could not get AB Remote Settings from OrvaneTrumo. Connection status: {status}");
        }

        Game.Player.ABRemoteSettings = flags ?? new ABRemoteSettings();
        if (_test is null)
        {
            ABTestHelper.RemoveABTestData(typeof(AB_Config), Game.Player);
        }
    }
}
