/*
 * Lists the screens for what goes wrong or comes from outside the game: no connection, failed or
 * damaged saves, forced updates, and the local sheets that stand for store, video and privacy
 * dialogs. The start-up cases set StartsLoaded to false, so they get a game that is prepared but
 * not running, spoil its network or folder, and only then launch it. Since a logged error fails a
 * visit, errors that the fault brings about are announced with ExpectError before the launch.
 */
using System.Text.RegularExpressions;
using Verdimere.Offline;
using Verdimere.Online;
using Verdimere.Shop;

namespace Verdimere.Driver;

public static class OnlineScreens
{
    public static IEnumerable<Screen> All =>
    [
        new(nameof(NoConnectionPopupWindow), Saves.AfterTutorial, game =>
        {
            // The network must be broken before the launch, as the game asks for its configuration
            // while starting.
            game.World.Network.Break("index.json", Fault.Unreachable);
            game.ExpectError("NO REMOTE CONFIGS!");
            game.Launch();
            game.WaitFor<NoConnectionPopupWindow>();
        })
        { StartsLoaded = false },
        new($"{nameof(NoConnectionPopupWindow)}-Disk", Saves.AfterTutorial, game =>
        {
            // An empty file is put where the cache folder belongs, so the game cannot use that
            // path as a folder and an IOException follows. The parent folder is created first,
            // because WriteAllText does not create missing folders.
            var cache = SheetCache.FolderIn(game.Folder);
            Directory.CreateDirectory(Path.GetDirectoryName(cache)!);
            File.WriteAllText(cache, "");
            game.ExpectError("NO REMOTE CONFIGS!");
            game.ExpectError("IOException");
            game.Launch();
            game.WaitFor<NoConnectionPopupWindow>();
        })
        { StartsLoaded = false },
        new($"{nameof(NoConnectionPopupWindow)}-PathTooLong", Saves.AfterTutorial, game =>
        {
            // The window is opened directly with the error code and the kind of file failure, so
            // no path that is really too long is needed.
            Game.WindowsManager.Open<NoConnectionPopupWindow, NoConnectionPopupWindowParam>(new(FailErrorCodes.Configs, FileFailure.TooLong));
            game.WaitFor<NoConnectionPopupWindow>();
        }),
        new(nameof(SaveFailedNotice), Saves.AfterTutorial, game =>
        {
            game.Send(new IOErrorMsg(IOErrorMsg.Write, "", "", 0, FileFailure.NotAllowed));
            game.Wait(1);
        }),
        new($"{nameof(SaveFailedNotice)}-HeldBack", Saves.AfterTutorial, game =>
        {
            game.Send(new IOErrorMsg(IOErrorMsg.Write, "", "", 0, FileFailure.InTheWay, IsHeldBack: true));
            game.Wait(1);
        }),
        new($"{nameof(GenericPopupWindow)}-LostGarden", Saves.MiddleGame, game =>
        {
            // The JSON breaks off after the first key, so it cannot be parsed. It replaces the
            // save that was written when the game was prepared.
            File.WriteAllText(Path.Combine(game.Folder, SaveFileNames.Player), "{\"Version\":");
            game.ExpectError("Could not load PlayerData.json");
            game.Launch();
            game.WaitFor<GenericPopupWindow>(timeout: 30);
        })
        { StartsLoaded = false },
        new($"{nameof(GenericPopupWindow)}-NewerGarden", Saves.MiddleGame, game =>
        {
            MakeTheSaveNewer(game);
            game.Launch();
            game.WaitFor<GenericPopupWindow>(timeout: 30);
        })
        { StartsLoaded = false },
        new($"{nameof(GenericPopupWindow)}-NewerGardenUnkept", Saves.MiddleGame, game =>
        {
            MakeTheSaveNewer(game);
            // A file with the folder's name blocks the place where the newer save would be set
            // aside, so the launch meets two problems: a save it cannot read and one it cannot
            // move.
            File.WriteAllText(Path.Combine(game.Folder, SaveStore.SetAsideFolder), "");
            game.ExpectError(SaveStore.SetAsideFolder);
            game.ExpectError("could not be put aside");
            game.Launch();
            game.WaitFor<GenericPopupWindow>(timeout: 30);
        })
        { StartsLoaded = false },
        new($"{nameof(GenericPopupWindow)}-LastGoodFailed", Saves.MiddleGame, game =>
        {
            // The save itself stays intact here; only the folder for the last good copy is
            // blocked, by a file of the same name.
            File.WriteAllText(Path.Combine(game.Folder, SaveStore.LastGoodFolder), "");
            game.ExpectError(SaveStore.LastGoodFolder);
            game.Launch();
            game.WaitFor<GenericPopupWindow>(timeout: 30);
        })
        { StartsLoaded = false },
        Update(nameof(ForceUpdateWindow), ApiUpdateCheckAction.FORCE),
        Update($"{nameof(ForceUpdateWindow)}-Recommended", ApiUpdateCheckAction.RECOMMEND),
        new(nameof(UpdatePopupWindow), Saves.MiddleGame.With(save => save.AddCrate("seasonal_crate")), game =>
            game.WaitFor<UpdatePopupWindow>()),
        Sheet("Store", () => OrvaneTrumo.Purchase(Game.Constants.SEASONAL_PREMIUM_IAP)),
        Sheet("Video", () => Game.AdsManager.ShowRewardedVideo(_ => { })),
        Sheet("Interstitial", () => OrvaneTrumo.ShowInterstitial(() => { }, ignoreConditions: true)),
        Sheet("Privacy", () => OrvaneTrumo.ShowGDPRSettings()),
    ];

    /// <summary>
    /// The server's answer is set before the message is sent, since the message starts the check
    /// that reads it. Both update screens run as an Android device.
    /// </summary>
    private static Screen Update(string name, ApiUpdateCheckAction action) => new(name, Saves.AfterTutorial, game =>
    {
        game.World.Server.Settings = new OfflineSettings { UpdateAction = action };
        game.Send(new CheckForceUpdateMsg());
        game.WaitFor<ForceUpdateWindow>();
    })
    { Options = new DriverOptions { Device = DevicePlatform.Android } };

    /// <summary>
    /// The action is passed as a delegate because it uses the running game, which does not exist
    /// yet when the list is built.
    /// </summary>
    private static Screen Sheet(string name, Action show) => new($"{nameof(LocalSheet)}-{name}", Saves.AfterTutorial, game =>
    {
        show();
        game.Wait(1);
    });

    /// <summary>
    /// Rewrites the stored version as 9.4.0, so that "Version":"1.2.0" becomes "Version":"9.4.0".
    /// The text is taken out of its checksum and sealed again afterwards; without that the save
    /// would count as damaged rather than newer. The file must already exist, and a version not
    /// written as a quoted string would be left as it is.
    /// </summary>
    private static void MakeTheSaveNewer(GameDriver game)
    {
        var file = Path.Combine(game.Folder, SaveFileNames.Player);
        var text = SaveChecksum.Open(File.ReadAllText(file)).Text;
        File.WriteAllText(file, SaveChecksum.Seal(Regex.Replace(text, "\"Version\":\"[^\"]*\"", "\"Version\":\"9.4.0\"")));
    }
}
