/*
 * Walks a new player from the film through the guide's arrival to the nursery, and checks that a
 * returning player starts there without a film. The checks follow the order of the scene, with
 * music and the tab bar held back until their moment, so a wait that is changed shifts what the
 * later checks see.
 */
using Verdimere.Garden;

namespace Verdimere.Tests;

public sealed class IntroTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_new_player_sees_the_film_then_the_arrival_and_ends_at_the_nursery(bool skips)
    {
        using var game = GameDriver.Start();
        game.WaitFor<IntroSceneWindow>();
        Assert.False(game.Shows("Skip") || game.Channel(AudioSourceType.Bgm).IsPlaying);
        if (skips)
        {
            // The skip button is hidden until the screen is tapped.
            game.Click("Screen");
            Assert.Equal(1, ((Button)game.Find("Skip")).PressedScale);
            game.Click("Skip");
        }

        // A skip must already have closed the window, hence no time allowed; otherwise the film
        // may run for up to 20 seconds.
        game.WaitUntil(() => !game.IsOpen<IntroSceneWindow>(), timeout: skips ? 0 : 20);
        game.Wait(1);
        Assert.True(Game.Player.HistoricalData.IntroCompleted.Value && game.Channel(AudioSourceType.Bgm).IsPlaying);
        Assert.Equal((GardenPage.Market, false), (Game.GardenCamera.Page, game.IsOpen<GardenTabBar>()));

        game.WaitUntil(game.IsOpen<Tutorial.DialoguesWindow>);
        Assert.True(game.Stage.Canvas.Contains(game.Garden.Guide.CanvasPosition), "The guide arrives out of sight.");
        game.Wait(1.1f);
        Assert.Equal(GardenPage.Nursery, Game.GardenCamera.Page);
        // Kept to show that the guide walks on once the dialogue has been clicked through.
        var besideTheLane = game.Garden.Guide.WorldPosition;
        game.ClickThroughDialogue();
        game.Wait(2);
        Assert.True(game.IsOpen<GardenTabBar>());
        Assert.NotEqual(besideTheLane, game.Garden.Guide.WorldPosition);
    }

    [Fact]
    public void A_returning_player_gets_no_film()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);

        Assert.Null(Game.WindowsManager.Find<IntroSceneWindow>());
        Assert.Equal(GardenPage.Nursery, Game.GardenCamera.Page);
    }
}
