/*
 * Checks how a debug link is parsed, verified with the server and applied, and what it does to the
 * saves. A link counts only if its key matches the one in the simulated server's settings, so that
 * key is set before each launch. The preference prev_env holds the environment last used, and
 * comparing it with the new one decides whether saves are wiped. A purse of 1234 coins serves as
 * the marker: if it is still there, the save survived.
 */
using Verdimere.Offline;
using Verdimere.Online;

namespace Verdimere.Tests;

public sealed class DebugLinkTests
{
    private static readonly Save Garden = Saves.AfterTutorial.With(save => save.SetPurse(1234, 56));

    /// <summary>
    /// An environment may be a name or a defined number: 3 gives Prod, 7 gives nothing, and a comma
    /// list is refused. An empty key or a part without an equals sign rejects the whole link. Of
    /// repeated parameters the last one wins, so moon followed by dev is accepted as Dev. The
    /// variant stays escaped, as a%20b shows.
    /// </summary>
    [Theory]
    [InlineData("key=abc&environment=staging&variant=B", EnvironmentType.Staging, "B")]
    [InlineData("key=abc&environment=3", EnvironmentType.Prod, null)]
    [InlineData("key=abc&environment=7", null, null)]
    [InlineData("key=abc&environment=dev,staging", null, null)]
    [InlineData("key=abc&environment=moon", null, null)]
    [InlineData("key=&environment=dev", null, null)]
    [InlineData("key=abc&environment=dev&debug", null, null)]
    [InlineData("key=abc&environment=dev&variant=a%20b", EnvironmentType.Dev, "a%20b")]
    [InlineData("key=abc&environment=moon&environment=dev&key=xyz&key=abc", EnvironmentType.Dev, null)]
    public void Only_a_key_with_a_known_environment_is_a_debug_link(
        string query,
        EnvironmentType? environment,
        string? variant) =>
        Assert.Equal(
            environment is { } type ? new DebugLink("abc", type, variant) : null,
            DeepLinkHelper.TryParseUrl($"verdimere://debug?{query}"));

    [Fact]
    public void A_change_of_environment_wipes_the_saves_once()
    {
        using var game = GameDriver.Prepare(Garden);
        game.World.Server.Settings = new OfflineSettings { DebugKey = "abc" };
        var requests = game.RecordRequests();
        game.Launch("verdimere://debug?key=abc&environment=staging&variant=B");
        game.FinishLoading();
        Assert.True(Game.Nakama.IsDebug);
        Assert.Single(Game.Scene.Children.OfType<Verdimere.Debug.DebugPanel>());
        Assert.Single(requests.To($"/staging/config/{Game.Host.AppVersion}/B/index.json"));
        // The session opened by the link still has the saved purse; it is the following start,
        // made without a link, that loses it.
        Assert.Equal(1234, Game.Player.SoftCurrency.Value);

        game.Restart();
        Assert.NotEqual(1234, Game.Player.SoftCurrency.Value);
        // The save is really gone and has not been moved to the folder for saves set aside.
        Assert.False(Directory.Exists(Path.Combine(game.Folder, SaveStore.SetAsideFolder)));

        game.Quit();
        // The save is written again only after quitting, so the next start reads this copy. Its
        // survival shows that the wipe is not repeated on later starts.
        Garden.WriteTo(game.Folder, game.Options.Now);
        game.Restart();
        Assert.Equal(1234, Game.Player.SoftCurrency.Value);
    }

    [Theory]
    [InlineData(EnvironmentType.Staging, false)]
    [InlineData(EnvironmentType.Dev, true)]
    public void An_accepted_link_keeps_the_saves_only_of_the_environment_it_was_last_for(EnvironmentType before, bool wipes)
    {
        using var game = GameDriver.Prepare(Garden);
        // The game is not running yet, so the preference is written through a separate object on
        // the same folder.
        new Preferences(game.Options.Files, game.Folder).SetInt("prev_env", (int)before);
        game.World.Server.Settings = new OfflineSettings { DebugKey = "abc" };

        game.Launch("verdimere://debug?key=abc&environment=staging");
        game.FinishLoading();

        // Staging followed by Staging keeps 1234, Dev followed by Staging loses it. In both cases
        // prev_env ends as Staging.
        Assert.Equal(wipes, Game.Player.SoftCurrency.Value != 1234);
        Assert.Equal((int)EnvironmentType.Staging, Game.Host.Preferences.GetInt("prev_env"));
    }

    /// <summary>
    /// Covers a wrong key, one that merely begins with the right key, and the right key when the
    /// check itself fails.
    /// </summary>
    [Theory]
    [InlineData("wrong", null)]
    [InlineData("sesame-and-more", null)]
    [InlineData("sesame", Fault.ServerError)]
    [InlineData("sesame", Fault.Stall)]
    [InlineData("sesame", Fault.Garbage)]
    [InlineData("sesame", Fault.EmptyBody)]
    [InlineData("sesame", Fault.Echo)]
    public void A_rejected_key_or_a_failed_check_quits_and_does_nothing_else(string key, Fault? fault)
    {
        using var game = GameDriver.Prepare(Garden);
        // The stored Prod differs from the link's dev, so an accepted link would wipe the purse;
        // finding 1234 after the restart shows that it had no effect.
        new Preferences(game.Options.Files, game.Folder).SetInt("prev_env", (int)EnvironmentType.Prod);
        game.World.Server.Settings = new OfflineSettings { DebugKey = "sesame" };
        if (fault is not null)
        {
            game.World.Network.Break("/deep_link/", fault.Value);
        }

        game.Launch($"verdimere://debug?key={key}&environment=dev");
        var starts = game.Record<OnServerStartedMsg>();
        game.WaitUntil(() => !game.IsRunning, timeout: 20);
        game.Restart();

        Assert.Empty(starts);
        Assert.DoesNotContain("sesame", string.Join('\n', game.Logged));
        Assert.Equal(1234, Game.Player.SoftCurrency.Value);
    }
}
