/*
 * Lists the screens around the garden: loading, settings, popups, the intro, toasts, gifts and
 * celebrations. Some entries click their way in as a player would, while others open a window
 * through WindowsManager or send the message that shows it. Load, Opened and Celebration hold the
 * steps that several entries share. Steps run only when an entry is played, so they may use the
 * running game, which need not exist when the list is read.
 */
using Verdimere.Garden;
using Verdimere.Online;
using Verdimere.Recipes;

namespace Verdimere.Driver;

public static class InterfaceScreens
{
    public static IEnumerable<Screen> All =>
    [
        new(nameof(LoadingWindow), Saves.AfterTutorial, Load) { StartsLoaded = false },
        new("LoadingWindow-TwoGardens", Saves.MiddleGame, game =>
        {
            // StartsLoaded is false for this entry, so Load launches the game itself, and the
            // popup is sent while the loading bar is still on show.
            Load(game);
            game.Send(new ShowMergePopupMsg(new PlayerDataComparer(), new PlayerDataComparer { Progression = new(12, 0) }, "", ""));
        }) { StartsLoaded = false },
        new(nameof(GenericPopupWindow), Saves.AfterTutorial, game =>
        {
            // The two actions do nothing, as the entry only shows the popup and answers neither
            // way.
            game.Send(new ShowGenericPopupMsg(
                Texts.Get("logout_title"),
                Texts.Format("logout_description", "Apple", "Apple"),
                Texts.Get("logout_button_logout"),
                Texts.Get("logout_button_cancel"),
                YesAction: () => { },
                NoAction: () => { }));
            game.WaitFor<GenericPopupWindow>();
        }),
        Opened<SettingsWindow>(),
        new("SettingsWindow-Muted", Saves.AfterTutorial, game =>
        {
            game.Click("TopBarWindow/Settings");
            game.Click("Music");
            game.Click("Sound");
            game.Click("Notifications");
            game.Wait(0.5f);
        }),
        new("SettingsWindow-Languages", Saves.AfterTutorial, game =>
        {
            game.Click("TopBarWindow/Settings");
            game.Click("language");
            game.Click("Language_fr");
            game.Wait(0.5f);
        }),
        new("TopBarWindow", Saves.LateGame, game =>
        {
            game.Send(new SetDooberInventoryMsg(1));
            game.Wait(1);
            game.Send(new ShowRecipeLocationSuggestionMsg("water1"));
            game.Wait(0.6f);
        }),
        new(nameof(PhoneMenuWindow), Saves.LateGame, game =>
        {
            game.Click("Phone");
            game.WaitFor<PhoneMenuWindow>();
        }),
        new("GardenWindow-ArrivalDust", null, game =>
        {
            // The same steps as GardenWindow-Arrival, stopped 1.3 seconds earlier: 3.7 seconds
            // after the skip rather than 5. Both start without a save, so the intro comes first.
            game.Click("IntroSceneWindow/Screen");
            game.Click("Skip");
            game.Wait(3.7f);
        }),
        new("GardenWindow-Arrival", null, game =>
        {
            game.Click("IntroSceneWindow/Screen");
            game.Click("Skip");
            game.Wait(5);
        }),
        new("ToastMessageView", Saves.MiddleGame, game =>
        {
            game.Send(new OnQuestToastMsg("deco_flowers_arch", "make_roses3", 1));
            game.Wait(1);
        }),
        Opened<OverlayLoadingWindow>(),
        Opened<GameLoopWindow>(),
        new(nameof(CreditsWindow), Saves.AfterTutorial, game =>
        {
            game.Click("TopBarWindow/Settings");
            game.Click("credits");
            game.WaitFor<CreditsWindow>();
        }),
        Opened<GameClosureWindow>(),
        Opened<EocCelebrationWindow>(seconds: 2),
        Opened<IntroSceneWindow>("IntroSceneWindow-Letter", 6.5f),
        Opened<IntroSceneWindow>("IntroSceneWindow-Road", 9.5f),
        Opened<IntroSceneWindow>("IntroSceneWindow-Garden", 17),
        new(nameof(FadingWindow), Saves.AfterTutorial, game =>
        {
            game.Send(new StartFadeInMsg());
            game.Wait(0.6f);
        }),
        new(nameof(GiftWindow), Saves.AfterTutorial, game =>
        {
            Game.WindowsManager.Open<GiftWindow, GiftParam>(new(IsRemote: true, "welcome", 25, nameof(GiftType.HardCurrency)));
            game.Wait(3);
        }),
        Celebration("CelebrationUnlockWindow-Crates", () => new(
            Crates: [.. Game.ConfigManager.Get<CratesConfig>().Crates.Take(3).Select(crate => crate.TypeId)],
            LevelUp: true)),
        Celebration("CelebrationUnlockWindow-Plant", () => new(Plants: [Game.ConfigManager.Get<PlantsConfig>().Plants[0].TypeId])),
        new(nameof(DooberWindow), Saves.AfterTutorial, game =>
        {
            // The coins leave at once and the products 0.1 seconds later; the wait of 0.9 seconds
            // is counted from here, so it covers both.
            Doobers.FlyCoins(8, game.Stage.Canvas.Center);
            Doobers.Fly(3, "water1", DooberTargetType.basket, new Vector2(300, 600), DooberViewType.Product, delay: 0.1f);
            game.Wait(0.9f);
        }),
    ];

    /// <summary>
    /// Launches the game and returns as soon as a shown loading bar has passed 0.4. Waiting on the
    /// bar rather than on a time keeps the stage of loading alike on slow and fast machines. It is
    /// for entries with StartsLoaded set to false, since it does the launch itself.
    /// </summary>
    private static void Load(GameDriver game)
    {
        game.Launch();
        game.WaitUntil(() => game.Scene.Shown<LoadingBar>().Any(bar => bar.Value > 0.4f));
    }

    /// <summary>
    /// Opens the window directly, without the route a player takes to it. The name falls back to
    /// that of the type, so entries that show one window at several moments, like the three of
    /// IntroSceneWindow, must each give their own name and seconds.
    /// </summary>
    private static Screen Opened<T>(string? name = null, float seconds = 0)
        where T : WindowBase => new(name ?? typeof(T).Name, Saves.AfterTutorial, game =>
        {
            Game.WindowsManager.Open<T>();
            game.WaitFor<T>();
            game.Wait(seconds);
        });

    /// <summary>
    /// The unlocks come as a function because they read the sheets through Game.ConfigManager.
    /// Called inside the steps, it finds the sheets of the running game; a plain value would be
    /// worked out while the list is being read.
    /// </summary>
    private static Screen Celebration(string name, Func<CelebrationUnlockParam> unlocks) => new(name, Saves.AfterTutorial, game =>
    {
        Game.WindowsManager.Open<CelebrationUnlockWindow, CelebrationUnlockParam>(unlocks());
        game.Wait(3);
    });
}
