namespace Verdimere.Driver;

public static class InterfaceScreens
{
    public static IEnumerable<Screen> All =>
    [
        new(nameof(LoadingWindow), Saves.AfterTutorial, game => Reload(game)),
        new("LoadingTwoGardens", Saves.MiddleGame, game =>
        {
            Reload(game);
            game.Send(new Online.ShowMergePopupMsg(new PlayerDataComparer(), Game.Player, "", ""));
        }),
        new(nameof(GenericPopupWindow), Saves.AfterTutorial, game =>
        {
            game.Send(new ShowGenericPopupMsg(
                Texts.Get("logout_title"),
                Texts.Format("logout_description", "Apple", "Apple"),
                Texts.Get("logout_button_logout"),
                Texts.Get("logout_button_cancel"),
                YesAction: () => { },
                NoAction: () => { }));
            game.WaitFor<GenericPopupWindow>();
        }),
        Opened<GameLoopWindow>(),
        Opened<CreditsWindow>(),
        Opened<GameClosureWindow>(),
        Opened<EocCelebrationWindow>(seconds: 2),
        Opened<IntroSceneWindow>("IntroLetter", 6.5f),
        Opened<IntroSceneWindow>("IntroRoad", 9.5f),
        Opened<IntroSceneWindow>("IntroGarden", 17),
        new(nameof(FadingWindow), Saves.AfterTutorial, game =>
        {
            game.Send(new StartFadeInMsg());
            game.Wait(0.2f);
        }),
        new(nameof(GiftWindow), Saves.AfterTutorial, game =>
        {
            Game.WindowsManager.Open<GiftWindow, GiftParam>(new(IsRemote: true, "welcome", 25, nameof(GiftType.HardCurrency)));
            game.Wait(3);
        }),
        Celebration("LevelUpCrates", () => new(Crates: [.. Game.ConfigManager.Get<Recipes.CratesConfig>().Crates.Take(3).Select(crate => crate.TypeId)], LevelUp: true)),
        Celebration("UnlockedPlant", () => new(Plants: [Game.ConfigManager.Get<Garden.PlantsConfig>().Plants[0].TypeId])),
        new(nameof(DooberWindow), Saves.AfterTutorial, game =>
        {
            Doobers.FlyCoins(8, game.Stage.Canvas.Center);
            Doobers.Fly(3, "water1", DooberTargetType.basket, new Vector2(300, 600), DooberViewType.Product, delay: 0.1f);
            game.Wait(0.9f);
        }),
    ];

    private static void Reload(GameDriver game)
    {
        game.Launch();
        game.WaitUntil(() => game.Scene.Shown<LoadingBar>().Any(bar => bar.Value > 0.4f));
    }

    private static Screen Opened<T>(string? name = null, float seconds = 0)
        where T : WindowBase => new(name ?? typeof(T).Name, Saves.AfterTutorial, game =>
        {
            Game.WindowsManager.Open<T>();
            game.WaitFor<T>();
            game.Wait(seconds);
        });

    private static Screen Celebration(string name, Func<CelebrationUnlockParam> unlocks) => new(name, Saves.AfterTutorial, game =>
    {
        Game.WindowsManager.Open<CelebrationUnlockWindow, CelebrationUnlockParam>(unlocks());
        game.Wait(3);
    });
}
