/*
 * Checks the garden's row of tabs against what happens around it: a new level, slides in and out,
 * the collection book, the quests, the board and the map. The tests trigger a change by click, by
 * message or through the windows manager, wait for the animation, and then mostly compare the
 * names of the buttons on show. Where a window borrows the bar, the names are noted beforehand and
 * must come back once it closes.
 */
using Verdimere.Board;
using Verdimere.Garden;
using Verdimere.Progress;
using Verdimere.Recipes;

namespace Verdimere.Tests;

public sealed class TabBarTests
{
    [Fact]
    public void AButtonAppearsWithTheLevelThatBringsIt()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        var tabs = game.Find<GardenTabs>();
        Assert.DoesNotContain("Phone", Buttons(tabs));

        game.GainLevels(1);

        Assert.Contains("Phone", Buttons(tabs));
    }

    /// <summary>
    /// The two waits start the slide back from different depths. Y must end at exactly 0 both
    /// times, so the slide in has to aim for a fixed place and not undo a distance.
    /// </summary>
    [Theory]
    [InlineData(0.2f)]
    [InlineData(2f)]
    public void ASlideInBringsTheBarBackHoweverFarItHadSlidOut(float secondsOut)
    {
        using var game = GameDriver.Start(Saves.MiddleGame);
        var tabs = game.Find<GardenTabs>();

        game.Send(new PlayGardenTabBarDisabledAnimation());
        game.Wait(secondsOut);
        game.Send(new PlayGardenTabBarEnabledAnimation());
        game.Wait(2);

        Assert.Equal((true, 0), (tabs.IsShown, tabs.Y));
        game.Click("Herbarium");
        game.WaitFor<HerbariumWindow>();
    }

    [Fact]
    public void AClosedBarStaysAwayThroughASlideInAndKeepsTheBirdsQuiet()
    {
        using var game = GameDriver.Start(Saves.MiddleGame);
        Assert.True(MayUnmute(AudioSourceType.AmbientBgm));

        Game.WindowsManager.Close<GardenTabBar>();
        game.Send(new PlayGardenTabBarEnabledAnimation());
        game.Wait(1);

        Assert.False(game.Shows<GardenTabs>() || game.IsOpen<HintsWindow>());
        Assert.Equal((false, true), (MayUnmute(AudioSourceType.AmbientBgm), MayUnmute(AudioSourceType.Bgm)));

        // One false answer is enough to keep the source muted, and with no answers at all the
        // result is true. The closed bar therefore refuses the ambient sound while leaving Bgm
        // alone.
        static bool MayUnmute(AudioSourceType source) =>
            Game.BroadcastManager.GetOrCreateModel<MuteBroadcastModel>().Fire(new UnmuteBroadcastRequest(source)).All(answer => answer);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WhileTheBookIsOpenACloseButtonStandsInForTheTabs(bool hasSlidIn)
    {
        using var game = GameDriver.Start(Saves.MiddleGame);
        var tabs = game.Find<GardenTabs>();
        var before = Buttons(tabs);
        if (hasSlidIn)
        {
            game.Send(new PlayGardenTabBarEnabledAnimation());
            game.Wait(1);
        }

        game.Click("Album");
        game.WaitFor<CollectionBookWindow>();
        game.Wait(1);
        Assert.Equal(["Herbarium", nameof(CloseButton)], Buttons(tabs));
        Assert.Equal(1, tabs.CloseButton.PressedScale);

        game.Click(tabs.CloseButton);
        game.Wait(1);
        Assert.False(game.IsOpen<CollectionBookWindow>());
        Assert.Equal(before, Buttons(tabs));
        // Opening the book a second time shows that the returned Album button works and is not
        // merely visible.
        game.Click("Album");
        game.WaitFor<CollectionBookWindow>();
    }

    [Fact]
    public void TheQuestsInPlaceOfTheBookBringBackOnlyItsButtonUntilTheyClose()
    {
        using var game = GameDriver.Start(Saves.MiddleGame);
        var tabs = game.Find<GardenTabs>();
        var before = Buttons(tabs);
        game.Send(new PlayGardenTabBarEnabledAnimation());
        game.Wait(1);
        game.Click("Album");
        game.WaitFor<CollectionBookWindow>();
        game.Wait(1);

        Game.WindowsManager.Open<QuestsWindow>();
        game.WaitFor<QuestsWindow>();
        // The quests take the book's place, so its close button gives way to Album, but the rest
        // of the tabs stay hidden until the quests close too.
        Assert.Equal(["Herbarium", "Album"], Buttons(tabs));

        Game.WindowsManager.Close<QuestsWindow>();
        game.Wait(1);
        Assert.Equal(before, Buttons(tabs));
    }

    [Fact]
    public void TheBookOpenedAsABoardIsOnItsWayGoesWithTheGardenThatHoldsItsCloseButton()
    {
        using var game = GameDriver.Start(Saves.MiddleGame.With(save => save.Pin("rosebush")));
        game.OpenResourceHint("water4");
        var fades = game.Record<StartFadeInMsg>();
        game.Click("MergeInButton");

        // Its first opening puts the book on screen a moment after the click, once the fade towards the board has begun.
        game.Wait(0.85f);
        Assert.Empty(fades);
        game.Click("Album");

        game.WaitFor<BoardWindow>();
        game.Wait(1);

        Assert.False(game.IsOpen<CollectionBookWindow>());
        Assert.False(game.Shows<CollectionBookPlantsView>());
        // The basket can only be opened if nothing left over from the book or the garden catches
        // the click.
        game.Click("BoardBasketButton");
        game.Wait(1);
        Assert.True(game.Find<BoardInventoryView>().IsOpen);
    }

    [Fact]
    public void TheMapLeadsBackToTheGarden()
    {
        using var game = GameDriver.Start(Saves.LateGame);
        Game.WindowsManager.Open<MetaMapWindow>();
        var map = game.WaitFor<MetaMapWindow>();
        Assert.False(game.Shows<GardenTabs>());

        // The way back is taken to be the first icon button shown on the map; one placed ahead of
        // it would be clicked instead.
        game.Click(map.Shown<IconButton>().First());

        game.WaitFor<GardenWindow>();
        Assert.True(game.Shows<GardenTabs>());
    }

    /// <summary>
    /// Copies the names into a new list, so a result noted earlier does not change with the bar.
    /// The order is that of Shown, and the comparisons depend on it.
    /// </summary>
    private static List<string> Buttons(GardenTabs tabs) => [.. tabs.Shown<Button>().Select(button => button.Name)];
}
