/*
 * Checks how the game keeps, renews and replaces its login, and what becomes of calls and writes
 * when a session ends or is refused. Time is moved by restarts, skips and direct clock changes,
 * and logins are counted as requests to the authenticate address. RecordRequests is called after
 * the launch, so the first login stays out of the counts. Other tests cover the stored
 * credentials, damaged files, secrets in the log, the order of queued writes and the reading of
 * the server's JSON.
 */
using Nakama;
using Verdimere.Offline;
using Verdimere.Online;
using Verdimere.Tools;

namespace Verdimere.Tests;

public sealed class SessionTests
{
    /// <summary>
    /// A stored session outlasts 30 minutes but not 150. The last row is more than eleven years,
    /// after which the device must still find its old account.
    /// </summary>
    [Theory]
    [InlineData(30, 0)]
    [InlineData(150, 1)]
    [InlineData(6_000_000, 1)]
    public void A_device_keeps_its_account_and_logs_in_again_only_when_its_stored_session_has_ended(double minutesAway, int logins)
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        var userId = Game.Nakama.UserId;
        var requests = game.RecordRequests();

        game.Restart(TimeSpan.FromMinutes(minutesAway));
        game.Wait(1);

        // Single also proves that the new login did not open a second account.
        Assert.Equal(userId, Assert.Single(game.World.Server.Accounts).Id);
        Assert.Equal((userId, logins), (Game.Nakama.UserId, requests.To("/authenticate/").Count));
    }

    [Fact]
    public void A_live_event_fetch_whose_answer_cannot_be_taken_is_logged_and_answered_as_failed()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        game.ExpectError("Error when getting Cnk data from Nakama : the answer does not fit - ");
        List<(bool, ApiCratesAndKeysResponse?)> answers = [];

        Game.Nakama.GetCrateAndKeyEvent((success, answer) =>
        {
            // The answer is noted before the throw, so the successful call is in the list when its
            // failure comes back as a second call.
            answers.Add((success, answer));
            if (success)
            {
                throw new InvalidOperationException("the answer does not fit");
            }
        });
        game.WaitUntil(() => answers.Count == 2);

        Assert.True(answers[0].Item1 && answers[0].Item2 is not null);
        Assert.Equal((false, null), answers[1]);
    }

    [Fact]
    public void A_stored_token_that_the_server_does_not_know_gives_way_to_a_login_of_the_same_account_at_launch()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial.With(save => save.SetPurse(777, 7)));
        var userId = Game.Nakama.UserId;
        // One added letter makes the stored token unknown to the server, and it is only met when
        // the next launch restores it.
        Game.Host.Outside.Credentials.Set("nakama.token", Game.Nakama.Server.CurrentSession!.AuthToken + "x");
        var requests = game.RecordRequests();

        game.Restart();

        Assert.Single(requests.To("/authenticate/"));
        Assert.Equal((userId, 777), (Game.Nakama.UserId, Game.Player.SoftCurrency.Value));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_token_is_shown_only_to_the_server_that_issued_it()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        var token = Game.Nakama.Server.CurrentSession!.AuthToken;
        // Only the recorded host is changed; the token beside it is still good. The login that
        // follows is therefore caused by the host alone.
        Game.Host.Outside.Credentials.Set("nakama.token_host", "https://elsewhere.example/");
        var requests = game.RecordRequests();

        game.Restart();

        Assert.Single(requests.To("/authenticate/"));
        // Looks at each recorded request, the login included, for the old token in its
        // Authorization header.
        Assert.DoesNotContain(requests, request => request.Authorization?.Contains(token, StringComparison.Ordinal) == true);
        Assert.NotEqual(token, Game.Host.Outside.Credentials.Get("nakama.token"));
    }

    /// <summary>
    /// Signed 32-bit seconds since 1970 run out in January 2038; 2026 lies before that limit and
    /// 2040 beyond it.
    /// </summary>
    [Theory]
    [InlineData(2026)]
    [InlineData(2040)]
    public void Past_2038_the_server_clock_is_still_taken_and_a_stored_session_still_restored(int year)
    {
        var now = new DateTime(year, 1, 1, 10, 0, 0, DateTimeKind.Utc);
        using var game = GameDriver.Start(Saves.AfterTutorial, new DriverOptions { Now = now });
        var requests = game.RecordRequests();

        // Half an hour is within the life of a session, so no login is expected in either year.
        game.Restart(TimeSpan.FromMinutes(30));
        game.Wait(2);

        Assert.True(Game.Nakama.Server.Time.IsTimeSynced.CurrentValue);
        Assert.Equal(now.AddMinutes(30).Year, GameTime.CurrentGameTime.Year);
        Assert.Empty(requests.To("/authenticate/"));
    }

    [Fact]
    public void A_long_sitting_logs_the_device_in_again_at_the_end_of_each_session_without_an_error()
    {
        // Prepared and launched in separate steps because the session length must be set before
        // the first login.
        using var game = GameDriver.Prepare(Saves.MiddleGame, new() { LiveEvents = LiveEvents.All });
        game.World.Server.Settings = new OfflineSettings { SessionSeconds = 600 };
        game.Launch();
        game.FinishLoading();
        var requests = game.RecordRequests();
        var userId = Game.Nakama.UserId;
        string? saved = null;

        // Sessions last ten minutes, so 75 minutes of play pass seven ends, which gives the seven
        // logins expected below.
        new Bot(game).Play(TimeSpan.FromMinutes(75));
        // A write and a call after the long play show that the session in use at the end still
        // works.
        Game.Nakama.Storage.WriteStateObject(new() { Collection = "Verdimere", Key = "Note", Value = "{}" }, version => saved = version);
        game.Await(Game.Nakama.Server.CallAsync(Game.Nakama.Server.Api.ServerTimeAsync));
        game.WaitUntil(() => saved is not null);

        Assert.Equal((7, 7), (requests.To("/authenticate/").Count, requests.To("/associate_orvane_id/").Count));
        Assert.Equal(userId, Assert.Single(game.World.Server.Accounts).Id);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Every_new_login_tells_the_server_the_publishers_id_again()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        // Lets the requests of the launch finish, so that its own report of the publisher's id is
        // not counted.
        game.Wait(1);
        var requests = game.RecordRequests();

        game.Skip(TimeSpan.FromHours(2));
        // The skip leaves the stored session ended; this call needs a valid one and gets it from a
        // new login.
        game.Await(Game.Nakama.Server.CallAsync(Game.Nakama.Server.Api.ServerTimeAsync));
        game.Wait(1);

        Assert.Equal((1, 1), (requests.To("/authenticate/").Count, requests.To("/associate_orvane_id/").Count));
    }

    [Fact]
    public void Logins_asked_for_back_to_back_come_ten_seconds_apart()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        // Without this wait the login made at launch would delay the first one here and shift the
        // whole list.
        game.Wait(10);
        var requests = game.RecordRequests();
        var refusal = new ApiResponseException(401, """{"code":16}""", ServerStatus.Unauthenticated);

        List<int> logins = [];
        // A refusal arrives each second. The first is answered at once and those that follow share
        // one login at ten seconds, so the count reaches 2 at the eleventh reading. The refusals
        // after that share a third, which falls within the wait below.
        foreach (var _ in Enumerable.Range(0, 12))
        {
            Game.Nakama.Server.HandleException(refusal);
            game.Wait(1);
            logins.Add(requests.To("/authenticate/").Count);
        }

        game.Wait(10);

        Assert.Equal([1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 2, 2], logins);
        Assert.Equal((3, true), (requests.To("/authenticate/").Count, Game.Nakama.Server.IsUserAuthenticated.CurrentValue));
    }

    [Fact]
    public void A_device_whose_tokens_were_cleared_gets_a_new_account()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        var before = Game.Nakama.UserId;

        Game.Nakama.Server.DEBUG_ClearUserTokens();
        game.Restart();

        // The old account stays on the server and the new one is added after it.
        Assert.Equal([before, Game.Nakama.UserId], game.World.Server.Accounts.Select(account => account.Id));
    }

    [Fact]
    public void A_session_that_ended_while_the_computer_slept_gives_way_to_one_new_login_before_the_next_call()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        // A crate answer that arrives after the skip is the proof that calls work again.
        var answers = game.Record<OnCrateAndKeyResponseReady>();
        var requests = game.RecordRequests();

        game.Skip(TimeSpan.FromHours(100_000));
        game.Wait(1);

        Assert.NotEmpty(answers);
        Assert.Single(requests.To("/authenticate/"));
        // The missing log line shows that the end of the session was noticed before a call was
        // made, not in the middle of one.
        Assert.DoesNotContain(game.Logged, line => line.Message.Contains("The session ended during a call", StringComparison.Ordinal));
    }

    [Fact]
    public void A_call_whose_session_expires_on_the_way_is_made_again()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        var server = Game.Nakama.Server;
        // One entry for each expected attempt: two in which the session ends on the way, and one
        // that gets through. A fourth attempt would throw on the empty queue, and fewer would
        // leave entries behind.
        var naps = new Queue<TimeSpan>([TimeSpan.FromHours(100_000), TimeSpan.FromDays(1), TimeSpan.Zero]);

        game.Await(server.CallAsync(session =>
        {
            // The clock moves after the session has been handed over and before the request is
            // made, which is the gap under test.
            game.Clock.Advance(naps.Dequeue());
            return server.Api.ServerTimeAsync(session);
        }));

        Assert.Empty(naps);
    }

    /// <summary>
    /// The second row counts 2 because the login forced beforehand is recorded as well; the refused
    /// call itself causes one in both rows.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void A_call_refused_as_unauthenticated_before_its_session_ends_by_the_game_clock_is_made_again_after_a_new_login(
        bool loggedInJustBefore, int logins)
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        var server = Game.Nakama.Server;
        var refusal = new ApiResponseException(401, """{"code":16}""", ServerStatus.Unauthenticated);
        var requests = game.RecordRequests();
        if (loggedInJustBefore)
        {
            server.HandleException(refusal);
            game.WaitUntil(() => server.IsUserAuthenticated.CurrentValue);
        }

        List<ISession> sessions = [];
        var answer = game.Await(server.CallAsync(session =>
        {
            sessions.Add(session);
            // The first attempt fails without reaching the server, and the next one is a real
            // call.
            return sessions.Count == 1 ? Task.FromException<ApiServerTime>(refusal) : server.Api.ServerTimeAsync(session);
        }));

        Assert.NotEqual(0, answer.EpochSeconds);
        Assert.Equal(2, sessions.Count);
        // The refused session still had time left by the game clock, so the refusal, not the
        // expiry, is what brought the new login.
        Assert.True(sessions[0].ExpireTime > GameTime.CurrentGameTimeTimestamp);
        Assert.Same(server.CurrentSession, sessions[1]);
        Assert.NotSame(sessions[0], sessions[1]);
        Assert.Equal(logins, requests.To("/authenticate/").Count);
    }

    [Fact]
    public void A_call_does_not_time_out_while_the_game_is_minimised()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        var server = Game.Nakama.Server;
        // Started but not awaited, so the call is under way when the game is minimised.
        var call = server.CallAsync(server.Api.ServerTimeAsync);

        game.Minimise(TimeSpan.FromHours(1));

        Assert.NotEqual(0, game.Await(call).EpochSeconds);
    }

    [Theory]
    [InlineData("credentials/login.bin")]
    [InlineData("offline/server.json")]
    public void A_damaged_login_or_server_file_does_not_keep_the_player_from_the_garden(string file)
    {
        using var game = GameDriver.Start(Saves.AfterTutorial.With(save => save.SetPurse(777, 7)));
        // The game is ended first, so that it cannot write a good file over the broken one.
        game.Quit();
        File.WriteAllText(Path.Combine(game.Folder, file), "{ broken");
        game.ReadSettings();

        game.Restart();

        // The purse comes from the save, so 777 shows that the player's own garden was loaded and
        // not a new one.
        Assert.Equal(777, Game.Player.SoftCurrency.Value);
    }

    [Fact]
    public void No_token_key_or_device_id_reaches_the_log_or_lies_readable_in_the_folder()
    {
        using var game = GameDriver.Prepare(Saves.AfterTutorial);
        game.World.Server.Settings = new OfflineSettings { DebugKey = "open-sesame" };
        // The debug key travels in the launch address, which brings it within reach of anything
        // that logs the address.
        game.Launch("verdimere://debug?key=open-sesame&environment=dev");
        game.FinishLoading();
        // Links a provider so that a provider's token is among the stored credentials checked
        // below.
        game.Await(Game.Nakama.Server.LinkProvider<AppleAuthProvider>(new AccountMergeHandler()));
        var server = Game.Nakama.Server;
        string[] secrets =
            [server.CurrentSession!.AuthToken, server.LoginState.DeviceId, Game.Host.Outside.Credentials.Get("AppleTokenKey")!];

        var log = string.Join('\n', game.Logged);
        // Each file in the folder is read as text, so a secret is found only where it lies there
        // unencoded.
        var files = string.Concat(Directory.GetFiles(game.Folder, "*", SearchOption.AllDirectories).Select(File.ReadAllText));

        Assert.All([.. secrets, "open-sesame", game.World.Server.Key], secret => Assert.DoesNotContain(secret, log));
        // The files are searched for a shorter list than the log: the debug key and the server's
        // key are not looked for in them.
        Assert.All(secrets, secret => Assert.DoesNotContain(secret, files));
    }

    [Fact]
    public void The_protected_login_is_read_by_the_next_process_and_by_no_other_user()
    {
        using var game = GameDriver.Prepare();
        CredentialStore.Open(game.Options.Files, game.Folder).Set("token", "secret");

        // Opens a second store on the same folder, so the value has to come from the file and not
        // from the first store's memory.
        Assert.Equal("secret", CredentialStore.Open(game.Options.Files, game.Folder).Get("token"));
        // File modes exist only on Unix, and GetUnixFileMode throws on Windows. The comparison is
        // exact, so any right for the group or for others fails it.
        if (!OperatingSystem.IsWindows())
        {
            var mode = File.GetUnixFileMode(Path.Combine(game.Folder, "credentials", "login.bin"));
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, mode);
        }
    }

    [Fact]
    public void A_forged_token_is_refused_and_the_device_logs_in_again()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        // Lets the ten-second gap after the launch login pass, so that the new login falls within
        // the short wait further down.
        game.Wait(10);
        var requests = game.RecordRequests();
        var forged = Session.Restore(Game.Nakama.Server.CurrentSession!.AuthToken + "x");

        // Calls the API directly and not through CallAsync, which would log in and repeat the
        // call, hiding the refusal.
        var refusal = Assert.Throws<ApiResponseException>(() => game.Await(Game.Nakama.Server.Api.ServerTimeAsync(forged)));
        game.Wait(1);

        Assert.Equal((401, 16), (refusal.StatusCode, refusal.GrpcStatusCode));
        // The device logs in afresh and does not try to refresh the refused session.
        Assert.Equal((1, 0), (requests.To("/authenticate/").Count, requests.To("/session/refresh").Count));
        Assert.True(Game.Nakama.Server.IsUserAuthenticated.CurrentValue);
    }

    [Fact]
    public void Gifts_are_kept_across_runs_until_they_are_reported_delivered()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        game.Await(Api().GiftsAddAsync(Session(), [new("HardCurrency", 5), new("SoftCurrency", 90)]));
        game.ReadSettings();
        Assert.Equal(2, game.World.Server.Accounts[0].Gifts.Count);

        // A single empty id reports nothing as delivered, so both gifts come back. Reporting the
        // first of them, the 5 of hard currency, leaves only the 90.
        var pending = game.Await(Api().GiftsSyncAsync(Session(), [""])).PendingGifts!;
        var left = game.Await(Api().GiftsSyncAsync(Session(), [pending[0].Id])).PendingGifts!;

        Assert.Equal(90, Assert.Single(left).Amount);

        static PublisherApi Api() => Game.Nakama.Server.Api;

        static ISession Session() => Game.Nakama.Server.CurrentSession!;
    }

    [Fact]
    public void Of_the_writes_made_while_one_is_under_way_only_the_newest_follows_it()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        var requests = game.RecordRequests();
        string? conflict = null;

        // The first write leaves at once and the third takes the place of the waiting second, so
        // three calls make two requests.
        Array.ForEach([1, 2, 3], value => Game.Nakama.Storage.WriteStateObject(Note(value)));
        game.Wait(1);
        Assert.Equal(2, requests.To("/storage").Count);
        // The version "stale" matches nothing stored, so the mismatch callback hands back the
        // stored value and shows which write won.
        Game.Nakama.Storage.WriteStateObject(Note(4, "stale"), onVersionMismatch: stored => conflict = stored.Value);
        game.Wait(1);

        Assert.Equal("""{"n":3}""", conflict);

        static WriteStorageObject Note(int value, string? version = null) =>
            new() { Collection = "c", Key = "k", Value = $$"""{"n":{{value}}}""", Version = version };
    }

    [Fact]
    public void A_write_asked_for_while_a_refused_one_is_checked_for_a_conflict_is_the_one_that_stays()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        var requests = game.RecordRequests();
        StoredObject? conflict = null;

        Game.Nakama.Storage.WriteStateObject(Note(1, "stale"), onVersionMismatch: stored => conflict = stored);
        Game.Nakama.Storage.WriteStateObject(Note(2));
        // Writes to storage go out as PUT and reads as POST, so a POST means that the refused
        // write is now being checked against the stored object.
        game.WaitUntil(() => requests.Exists(request => request.Method == "POST" && request.Address.AbsolutePath.EndsWith("/storage")));
        // Write 2 is already waiting at this point; the newer write must replace it or follow it,
        // never be overtaken by it.
        Game.Nakama.Storage.WriteStateObject(Note(3));
        game.Wait(1);

        Assert.NotNull(conflict);
        Assert.Equal("""{"n":3}""", game.World.Server.Accounts[0].Find("c", "k")?.Value);

        static WriteStorageObject Note(int value, string? version = null) =>
            new() { Collection = "c", Key = "k", Value = $$"""{"n":{{value}}}""", Version = version };
    }

    /// <summary>
    /// The enumeration may arrive as its name in quotes or as its number, here 2 for ENABLED, and
    /// the seconds as a quoted or a plain number; each form must give the same object.
    /// </summary>
    [Theory]
    [InlineData("\"ENABLED\"", "\"90\"")]
    [InlineData("2", "90")]
    public void Enumerations_and_long_numbers_are_read_quoted_or_plain(string state, string seconds) => Assert.Equal(
        new ApiSeasonPassResponse(new(ApiFeatureState.ENABLED, new("r", SecondsUntilEnd: 90)), null, new("s")),
        ApiJson.Read<ApiSeasonPassResponse>($$"""
            {
              "feature_data": { "feature_state": {{state}}, "round_data": { "round_id": "r", "seconds_until_end": {{seconds}} } },
              "season_pass_data": { "season_id": "s" }
            }
            """));
}
