/*
 * Checks linking, merging and unlinking of social logins against the offline server, from the
 * login message down to single client calls. A link can meet a second account that already has
 * progress; an IAccountMergeHandler then decides which one to keep, if necessary by asking the
 * player. The tests drive the clock and World.Social to let logins expire, be cancelled or be
 * revoked. Afterwards they compare user ids, recorded requests and the logins left on the server's
 * accounts.
 */
using Nakama;
using Verdimere.Offline;
using Verdimere.Online;

namespace Verdimere.Tests;

public sealed class AccountLinkTests
{
    private const string Rich = """{"Progression":"5_10","SoftCurrency":{"Value":900}}""";
    /// <summary>
    /// Differs from Rich only in the number after the underscore, so the two count as the same
    /// garden at different moments.
    /// </summary>
    private const string RichWithMoreXp = """{"Progression":"5_11","SoftCurrency":{"Value":900}}""";

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    [InlineData(false, true)]
    public void A_social_login_is_linked_unless_cancelled_and_the_road_goes_on_either_way(bool facebook, bool cancels)
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        game.World.Social.Cancels = cancels;
        var (reloads, choices, attempts) = (game.Record<LoadPlayerDataMsg>(), game.Record<ShowLoginVariantsMsg>(), game.Record<FBEvent>());

        game.Send(new LoginVariantMsg(facebook, !facebook));
        // Arrives while the first login is still being handled and must be ignored. In the Apple
        // cases a Facebook attempt would give it away, in the others a second one.
        game.Send(new LoginVariantMsg(LoginFB: true, LoginApple: false));
        game.Wait(1);

        // The login choice is done with exactly once, cancelled or not, but the player data is
        // loaded again only after a link.
        Assert.Equal((cancels ? 0 : 1, 1, facebook ? 1 : 0), (reloads.Count, choices.Count, attempts.Count));
        Assert.Equal(!cancels, Game.Host.Preferences.GetInt(facebook ? "FacebookAuthProvider" : "AppleAuthProvider") == 1);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void When_both_accounts_have_progress_the_player_chooses_and_the_local_garden_stays(bool keepCurrent)
    {
        using var game = GameDriver.Prepare(Saves.AfterTutorial.With(save => save.SetPurse(1234, 56)));
        game.UseSettings("""{ "Offline": { "SecondAccount": true } }""");
        // The second account comes from the settings, so the game has to start again with them
        // before the link.
        game.Restart();
        var before = Game.Nakama.UserId;
        var questions = game.Record<ShowMergePopupMsg>();

        game.Send(new LoginVariantMsg(LoginFB: true, LoginApple: false));
        game.WaitUntil(() => questions.Count > 0);
        game.Send(new OnMergeAccountMsg(questions[0], keepCurrent));
        game.Wait(1);
        // After more than eleven years away no session can be resumed. The device has to log in
        // afresh, which shows to which account it now belongs.
        game.Restart(TimeSpan.FromHours(100_000));

        Assert.Equal((3, 12), (questions[0].PlayerDataA.Progression.Level, questions[0].PlayerDataB.Progression.Level));
        Assert.Equal(Assert.Single(game.World.Server.Accounts).Id, Game.Nakama.UserId);
        // The user id depends on the choice, but the 1234 coins of the local garden survive either
        // way.
        Assert.Equal((keepCurrent, 1234), (Game.Nakama.UserId == before, Game.Player.SoftCurrency.Value));
    }

    [Fact]
    public void A_merge_called_off_is_still_a_link_without_a_merge_and_an_unknown_login_is_none()
    {
        using var game = GameDriver.Prepare(Saves.AfterTutorial);
        game.UseSettings("""{ "Offline": { "SecondAccount": true } }""");
        game.Restart();
        var (server, requests, merged) = (Game.Nakama.Server, game.RecordRequests(), 0);
        using var merges = server.AccountMerged.Subscribe(_ => merged++);
        using var log = new LogRecorder();

        Assert.True(game.Await(server.LinkProvider<FacebookAuthProvider>(new Decided(AccountMergeOption.Cancel))));
        Assert.False(game.Await(server.LinkProvider<UnknownLogin>(new Decided(AccountMergeOption.KeepCurrent))));

        // The event is raised for the link that was called off, even though no merge request was
        // sent, and not for the unknown login.
        Assert.Equal(1, merged);
        Assert.DoesNotContain(requests, request => request.Address.AbsolutePath.EndsWith("/merge", StringComparison.Ordinal));
        Assert.Contains(log.Entries, entry => entry.Message == $"Nakama: Auth Provider not found! {nameof(UnknownLogin)}");
    }

    /// <summary>
    /// With progress on one side only, that side wins; with none, nothing is merged. The pair 5_10
    /// and 5_11 keeps the current account although the other has more experience. Unreadable data
    /// counts as no progress, but a failed read cancels, since nothing is known about that account.
    /// </summary>
    [Theory]
    [InlineData(null, null, false, AccountMergeOption.Cancel)]
    [InlineData(Rich, null, false, AccountMergeOption.KeepCurrent)]
    [InlineData(null, Rich, false, AccountMergeOption.KeepOther)]
    [InlineData(Rich, RichWithMoreXp, false, AccountMergeOption.KeepCurrent)]
    [InlineData(Rich, Rich, true, AccountMergeOption.Cancel)]
    [InlineData("{not json", Rich, false, AccountMergeOption.KeepOther)]
    public void Plain_cases_are_decided_without_asking(string? current, string? other, bool firstReadFails, AccountMergeOption expected)
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        if (current == "{not json")
        {
            // The broken save makes the game log an error, which has to be announced beforehand to
            // be accepted.
            game.ExpectError("Invalid");
        }

        // Creates the second account. It must come before the loop below, which pairs the server's
        // accounts by position with the two saves.
        var otherSession = game.Await(Game.Nakama.Server.Client.AuthenticateDeviceAsync("another-device"));
        foreach (var (account, json) in game.World.Server.Accounts.Zip([current, other]).Where(pair => pair.Second is not null))
        {
            account.Storage.Add(new StorageEntry("Verdimere", "PlayerData", json!));
        }

        var currentSession = Game.Nakama.Server.CurrentSession!;
        var decision = new AccountMergeHandler().MergeAccounts(
            firstReadFails ? Nakama.Session.Restore(currentSession.AuthToken + "x") : currentSession,
            otherSession);

        Assert.Equal(expected, game.Await(decision));
    }

    [Theory]
    [InlineData("nothing", true)]
    [InlineData("expired", false)]
    [InlineData("revoked", false)]
    public void A_stored_Apple_login_serves_without_asking_until_it_expires_or_is_revoked(string change, bool serves)
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        var apple = Game.Nakama.Server.GetAuthProvider<AppleAuthProvider>()!;
        Assert.Equal(LinkResult.Success, game.Await(apple.Link()));
        // From here on a sign-in dialog would be cancelled, so a session can only come from the
        // stored login.
        game.World.Social.Cancels = true;
        if (change == "expired")
        {
            game.Skip(TimeSpan.FromHours(100_000));
        }
        else if (change == "revoked")
        {
            game.World.Social.Revoke();
        }

        var session = game.Await(apple.Authenticate());

        Assert.Equal(serves ? Game.Nakama.UserId : null, session?.UserId);
        // A login that no longer serves must also be deleted, or it would be tried again the next
        // time.
        Assert.Equal(serves, Game.Host.Outside.Credentials.Get("AppleTokenKey") is not null);
    }

    [Theory]
    [InlineData("link")]
    [InlineData("unlink")]
    public void A_refused_social_token_is_answered_as_by_a_real_server_and_the_device_logs_in_again_to_its_account(string call)
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        var server = Game.Nakama.Server;
        var userId = server.UserId;
        var apple = server.GetAuthProvider<AppleAuthProvider>()!;
        Assert.Equal(LinkResult.Success, game.Await(apple.Link()));
        // Applies to both cases, but matters most to the unlink: there nothing is forged, and only
        // the age of the login can lead to a refusal.
        game.Skip(TimeSpan.FromMinutes(15));
        var requests = game.RecordRequests();

        if (call == "link")
        {
            var linking = server.Client.LinkFacebookAsync(server.CurrentSession!, "forged");
            // Waits without taking the result, because the failure is to be examined through the
            // task's exception.
            game.WaitUntil(() => linking.IsCompleted);
            var refusal = Assert.IsType<ApiResponseException>(linking.Exception?.InnerException);
            Assert.Equal((401, ServerStatus.Unauthenticated), (refusal.StatusCode, refusal.GrpcStatusCode));
        }
        else
        {
            Assert.False(game.Await(apple.Unlink()));
        }

        game.Wait(1);

        // The refused call is not repeated, and a single new login by device restores the session.
        Assert.Single(requests.To($"/{call}/"));
        Assert.Single(requests.To("/authenticate/"));
        Assert.Equal((true, userId), (server.IsUserAuthenticated.CurrentValue, server.UserId));
        // Still the two logins from the start plus Apple: the forged Facebook login was not added
        // and Apple was not removed.
        Assert.Equal(3, game.World.Server.Accounts[0].Logins.Count);
    }

    /// <summary>
    /// A token that is null or empty is accepted even if Apple is not linked, whereas a real token
    /// for an unlinked login is refused with 403.
    /// </summary>
    [Theory]
    [InlineData("apple not linked", 403, ServerStatus.PermissionDenied)]
    [InlineData("apple with no token", 200, 0)]
    [InlineData("apple not linked, with no token", 200, 0)]
    [InlineData("the last device", 403, ServerStatus.PermissionDenied)]
    [InlineData("a device with a short id", 403, ServerStatus.PermissionDenied)]
    public void An_unlink_removes_only_a_linked_login_and_never_the_last(string unlink, int status, int code)
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        var (client, session) = (Game.Nakama.Server.Client, Game.Nakama.Server.CurrentSession!);
        var apple = Game.Nakama.Server.GetAuthProvider<AppleAuthProvider>()!;
        if (unlink == "apple with no token")
        {
            // Adds a third login, so the unlink has something to remove and the final count of 2
            // shows that it did.
            game.Await(apple.Link());
        }

        var unlinking = unlink switch
        {
            "the last device" => UnlinkLastDeviceAsync(),
            "a device with a short id" => client.UnlinkDeviceAsync(session, "short"),
            "apple not linked, with no token" => client.UnlinkAppleAsync(session, null),
            "apple not linked" => client.UnlinkAppleAsync(session, game.Await(game.World.Social.SignInAsync()).IdentityToken),
            _ => client.UnlinkAppleAsync(session, ""),
        };
        game.WaitUntil(() => unlinking.IsCompleted);

        var refusal = unlinking.Exception?.InnerException as ApiResponseException;
        // No exception means success, written here as status 200 and code 0 to match the test
        // data.
        Assert.Equal((status, code), (refusal?.StatusCode ?? 200, refusal?.GrpcStatusCode ?? 0));
        Assert.Equal(2, game.World.Server.Accounts[0].Logins.Count);

        async Task UnlinkLastDeviceAsync()
        {
            // A fresh device gets an account of its own with this one login, which makes it the
            // last. The first account is not touched.
            var lonely = await client.AuthenticateDeviceAsync("lonely-device");
            await client.UnlinkDeviceAsync(lonely, "lonely-device");
        }
    }

    private sealed class Decided(AccountMergeOption option) : IAccountMergeHandler
    {
        /// <summary>
        /// Gives the fixed answer without reading either account, so a test can force any outcome
        /// of a merge.
        /// </summary>
        public Task<AccountMergeOption> MergeAccounts(ISession currentSession, ISession newSession) => Task.FromResult(option);
    }

    /// <summary>A login that the server was never given.</summary>
    private sealed class UnknownLogin(NakamaServer server) : AuthProvider(server, "unknown")
    {
        /// <summary>
        /// The link already ends when the server finds no provider of this type, so these members
        /// only have to satisfy the base class.
        /// </summary>
        protected override Task<string?> LogInAsync() => Task.FromResult<string?>(null);

        protected override Task LinkAsync(ISession session, string token) => Task.CompletedTask;

        protected override Task<ISession> AuthenticateAsync(string token) => throw new NotSupportedException();

        protected override Task UnlinkAsync(ISession session) => Task.CompletedTask;

        protected override void AfterUnlinked()
        {
        }
    }
}
