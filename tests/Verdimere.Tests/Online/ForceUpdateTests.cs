/*
 * Checks the update window for forced and recommended updates, and that a desktop never asks for
 * one. The simulated server decides the action and the address, and must be set up before the
 * launch. The shared helper stops as soon as the window is open, with loading unfinished, so each
 * test goes on from there.
 */
using Verdimere.Offline;
using Verdimere.Online;

namespace Verdimere.Tests;

public sealed class ForceUpdateTests
{
    [Theory]
    [InlineData("https://example.org/update", 1)]
    [InlineData("file:///bin/sh", 0)]
    public void A_forced_update_stops_even_a_first_start_and_opens_only_web_pages(string url, int opened)
    {
        using var game = Launch(ApiUpdateCheckAction.FORCE, url);

        game.Click("ForceUpdateWindow/Update");

        // With a count of 0 the expected list is empty: the click on a file address opens nothing,
        // and the window stays either way.
        Assert.Equal(Enumerable.Repeat(url, opened), game.Platform.OpenedLinks);
        Assert.True(game.IsOpen<ForceUpdateWindow>());
        Assert.False(game.Shows("ForceUpdateWindow/Cancel"));
    }

    [Fact]
    public void A_recommended_update_can_be_put_off()
    {
        using var game = Launch(ApiUpdateCheckAction.RECOMMEND, null);

        Assert.All(game.Find("ForceUpdateWindow").Shown<Button>(), button => Assert.Equal(1, button.PressedScale));
        game.Click("ForceUpdateWindow/Cancel");
        game.FinishLoading();

        Assert.False(game.IsOpen<ForceUpdateWindow>());
    }

    [Fact]
    public void A_desktop_asks_for_no_update_check()
    {
        using var game = GameDriver.Prepare();
        var asked = game.RecordRequests();
        // The server would force an update if asked, so the missing window shows that no request
        // was made.
        game.World.Server.Settings = new OfflineSettings { UpdateAction = ApiUpdateCheckAction.FORCE };
        game.Launch();
        game.FinishLoading();

        Assert.False(game.IsOpen<ForceUpdateWindow>());
        Assert.DoesNotContain(asked, request => request.Address.AbsolutePath.Contains("updatecheck", StringComparison.Ordinal));
    }

    /// <summary>
    /// Runs as an Android device, because the default device makes no update check. The caller owns
    /// the returned game and must dispose of it.
    /// </summary>
    private static GameDriver Launch(ApiUpdateCheckAction action, string? url)
    {
        var game = GameDriver.Prepare(options: new DriverOptions { Device = DevicePlatform.Android });
        game.World.Server.Settings = new OfflineSettings { UpdateAction = action, UpdateUrl = url };
        game.Launch();
        game.WaitFor<ForceUpdateWindow>();
        return game;
    }
}
