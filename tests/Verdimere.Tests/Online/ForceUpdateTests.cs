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

        Assert.Equal(Enumerable.Repeat(url, opened), game.Platform.OpenedLinks);
        Assert.True(game.IsOpen<ForceUpdateWindow>());
        Assert.False(game.Shows("ForceUpdateWindow/Cancel"));
    }

    [Fact]
    public void A_recommended_update_can_be_put_off()
    {
        using var game = Launch(ApiUpdateCheckAction.RECOMMEND, null);

        game.Click("ForceUpdateWindow/Cancel");
        game.FinishLoading();

        Assert.False(game.IsOpen<ForceUpdateWindow>());
    }

    private static GameDriver Launch(ApiUpdateCheckAction action, string? url)
    {
        var game = GameDriver.Prepare();
        game.World.Server.Settings = new OfflineSettings { UpdateAction = action, UpdateUrl = url };
        game.Launch();
        game.WaitFor<ForceUpdateWindow>();
        return game;
    }
}
