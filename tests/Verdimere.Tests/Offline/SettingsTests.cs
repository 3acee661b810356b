/*
 * Checks what the settings file can do: point the game at other servers, be refused with a useful
 * reason, or turn out to be a folder. The first test runs a complete start over real sockets, with
 * a second server and the sheet store each behind a LoopbackHost. The remaining ones only prepare
 * a game, feed it bad settings and examine the exception or the log, which must help the reader
 * without revealing a key.
 */
using Verdimere.Offline;
using Verdimere.Online;

namespace Verdimere.Tests;

public sealed class SettingsTests
{
    [Fact]
    public void By_settings_alone_the_game_starts_against_services_on_a_socket_and_shows_them_no_old_token()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        // The first run exists only to leave a session behind. Its token must not reach the server
        // that the settings name later.
        var oldToken = Game.Nakama.Server.CurrentSession!.AuthToken;
        game.Quit();
        // Keeps its data in a folder of its own but shares the game's clock, so both agree on when
        // a session expires.
        var remote =
            new LocalServer(new ServerStore(game.Options.Files, Path.Combine(game.Folder, "remote"), Guid.NewGuid), game.Clock, new(),
                LiveEventCalendar.Load(ContentFolder.Path));
        // A sheet added only here, so a request for it proves that the sheets came from the
        // configured address.
        game.World.Sheets.Overrides["Extra.json"] = "{}";
        using LoopbackHost server = new(remote), sheets = new(game.World.Sheets);
        game.UseSettings($$"""
            {
              "Servers": [
                { "Type": "Prod", "Scheme": "http", "Host": "127.0.0.1", "Port": {{server.Port}}, "ServerKey": "{{remote.Key}}" }
              ],
              "SheetStore": { "S3Path": "http://127.0.0.1:{{sheets.Port}}/store" }
            }
            """);
        // Watches the requests to the built-in services, of which there must be none once the
        // settings name others.
        var local = game.RecordRequests();

        game.Launch();
        var (login, cached) = (game.Record<ShowLoginVariantsMsg>(), game.Record<OnRemoteConfigResponseReady>());
        var (loaded, ready) = (game.Record<LoadingComplete>(), game.Record<ServerResponsesReady>());
        HoldTheClockUntil(() => login.Count > 0 && cached.Count > 0);
        game.WaitUntil(() => loaded.Count > 0);
        HoldTheClockUntil(() => ready.Count > 0);
        game.FinishLoading();

        Assert.Empty(local);
        Assert.Equal(remote.Accounts[0].Id, Game.Nakama.UserId);
        Assert.Single(sheets.Requests.To("/Extra.json"));
        Assert.DoesNotContain(server.Requests, request => request.Authorization!.Contains(oldToken));

        // Sockets take real time, which must not count towards the game's time-outs.
        void HoldTheClockUntil(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(
            () =>
            {
                // A step of zero length lets the game handle arrived answers without its clock
                // moving on.
                game.Step(0);
                return condition();
            },
            TimeSpan.FromMinutes(1)));
    }

    /// <summary>
    /// The reason must name the faulty member, or the line if the text is not JSON at all. The last
    /// three keys have 31 characters, 33 characters, and 32 of which the last is not ASCII and
    /// takes two bytes in UTF-8.
    /// </summary>
    [Theory]
    [InlineData("{ not json", "line 1")]
    [InlineData("""{ "Sevrers": [] }""", "Sevrers")]
    [InlineData("""{ "Servers": [{ "Type": "Prod", "Scheme": "ftp", "Host": "a", "Port": 1, "ServerKey": "k" }] }""", "Scheme")]
    [InlineData("""{ "Servers": [{ "Scheme": "http", "Host": "a", "Port": 1, "ServerKey": "k" }] }""", "Type")]
    [InlineData("""{ "SheetStore": { "S3Path": "/etc" } }""", "S3Path")]
    [InlineData("""{ "Offline": { "SessionSeconds": 0 } }""", "SessionSeconds")]
    [InlineData("""{ "Survey": { "BaseAddress": "http://a", "AccessKey": "k", "PlayerIdKey": "0123456789abcdef0123456789abcde" } }""", "PlayerIdKey")]
    [InlineData("""{ "Survey": { "BaseAddress": "http://a", "TokenKey": "0123456789abcdef0123456789abcdef0" } }""", "TokenKey")]
    [InlineData("""{ "Survey": { "BaseAddress": "http://a", "TokenKey": "0123456789abcdef0123456789abcdeé" } }""", "TokenKey")]
    public void Settings_that_cannot_be_used_are_refused_with_the_reason(string json, string reason)
    {
        using var game = GameDriver.Prepare();

        Assert.Contains(reason, Assert.Throws<InvalidSettingsException>(() => game.UseSettings(json)).Message);
    }

    /// <summary>
    /// The values break at different points: at the first letter, after a leading digit, and behind
    /// a complete string. In an array the name includes the index, as in Servers[0].ServerKey.
    /// </summary>
    [Theory]
    [InlineData("""{ "Offline": { "DebugKey": s3cret } }""", "Offline.DebugKey")]
    [InlineData("""{ "Servers": [{ "Type": "Prod", "Scheme": "http", "Host": "a", "Port": 1, "ServerKey": s3cret }] }""", "Servers[0].ServerKey")]
    [InlineData("""{ "Survey": { "BaseAddress": "http://a", "AccessKey": 5s3cret } }""", "Survey.AccessKey")]
    [InlineData("""{ "SupportDesk": { "ApiKey": "s3cret" "x" } }""", "SupportDesk.ApiKey")]
    public void A_key_that_cannot_be_read_is_named_and_not_shown(string json, string member)
    {
        using var game = GameDriver.Prepare();

        var refusal = Assert.Throws<InvalidSettingsException>(() => game.UseSettings(json)).Message;
        Assert.Contains($"the value of {member} cannot be read", refusal);
        // These two checks catch a parser message passed on as it is, which could quote a piece of
        // the key.
        Assert.DoesNotContain(": s", refusal);
        Assert.DoesNotContain("\"", refusal);
    }

    [Fact]
    public void A_folder_where_the_settings_file_should_be_is_named_in_the_log()
    {
        using var game = GameDriver.Prepare();
        var path = Path.Combine(game.Folder, Settings.FileName);
        Directory.CreateDirectory(path);
        using var log = new LogRecorder();

        game.ReadSettings();

        // Reading the settings must not throw here; a single warning is expected instead.
        var warning = Assert.Single(log.Entries, entry => entry.Level == LogLevel.Warning);
        Assert.Contains($"{path} is a folder, not a settings file", warning.Message, StringComparison.Ordinal);
    }
}
