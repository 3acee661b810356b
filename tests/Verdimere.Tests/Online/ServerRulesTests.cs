/*
 * Sends valid and faulty requests to the local server and checks both its refusals and what the
 * game makes of them. Some tests hand a request straight to the server or use the Nakama client,
 * where a refusal surfaces as an ApiResponseException. Others go through the game's own storage
 * and server classes, which turn refusals into callbacks, log lines or a new login. Each test
 * starts its own game, and the Object helper builds the storage writes that they share.
 */
using System.Net;
using Nakama;
using Verdimere.Online;

namespace Verdimere.Tests;

/// <summary>The local server refuses what a real one refuses, with the same status and code, and the game copes with each.</summary>
public sealed class ServerRulesTests
{
    private const string Note = """{"n":1}""";

    /// <summary>
    /// The rows fix the order of the checks. A GET of the season pass without a token is answered
    /// as not found, not as unauthenticated, because the method is part of the route. An oversized
    /// body changes nothing on an unknown path, but is an invalid argument on a path that exists.
    /// </summary>
    [Theory]
    [InlineData("GET", "/v2/nowhere", false, HttpStatusCode.NotFound, ServerStatus.NotFound)]
    [InlineData("POST", "/v2/nowhere", true, HttpStatusCode.NotFound, ServerStatus.NotFound)]
    [InlineData("GET", "/v2/storage", true, HttpStatusCode.NotImplemented, ServerStatus.Unimplemented)]
    [InlineData("GET", "/v2/season_pass", false, HttpStatusCode.NotFound, ServerStatus.NotFound)]
    [InlineData("DELETE", "/v2/gifts", true, HttpStatusCode.NotFound, ServerStatus.NotFound)]
    [InlineData("POST", "/v2/season_pass", false, HttpStatusCode.Unauthorized, ServerStatus.Unauthenticated)]
    [InlineData("POST", "/v2/nowhere", true, HttpStatusCode.NotFound, ServerStatus.NotFound, true)]
    [InlineData("PUT", "/v2/storage", true, HttpStatusCode.BadRequest, ServerStatus.InvalidArgument, true)]
    public void A_request_is_routed_before_its_token_or_its_size_is_looked_at(
        string method,
        string path,
        bool withToken,
        HttpStatusCode status,
        int code,
        bool oversized = false)
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        var token = withToken ? $"Bearer {Game.Nakama.Server.CurrentSession!.AuthToken}" : null;
        var body = oversized ? $$"""{"text":"{{new string('x', 300_000)}}"}""" : "{}";

        // The server is called directly, with no client between, so the raw status and body can be
        // compared.
        var answer = game.World.Server.Answer(new(method, new Uri($"https://server.verdimere.invalid{path}"), token, body));

        // Cuts out what lies between the opening brace and the first comma, so a body that begins
        // {"code":16, yields "code":16. The code must therefore stay the first field of an error
        // body.
        Assert.Equal((status, $"\"code\":{code}"), (answer.Status, answer.Body[1..(answer.Body.IndexOf(',', StringComparison.Ordinal))]));
    }

    /// <summary>
    /// The last two rows end in a no-break space and an em space and are taken, so the ban on
    /// spaces does not reach white space outside ASCII. The delete character, 7f, counts as a
    /// control character.
    /// </summary>
    [Theory]
    [InlineData("short", false)]
    [InlineData("a device id with spaces", false)]
    [InlineData("", false)]
    [InlineData("a-device-id\u0001", false)]
    [InlineData("a-device-id\u007f", false)]
    [InlineData("a-device-id\u00a0", true)]
    [InlineData("a-device-id\u2003", true)]
    public void A_device_id_of_ten_to_a_hundred_and_twenty_eight_bytes_without_spaces_or_control_characters_is_taken(
        string id,
        bool taken)
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        // The empty row does not test an empty id: it is replaced by 129 letters, one byte over
        // the limit.
        var given = id == "" ? new string('d', 129) : System.Text.RegularExpressions.Regex.Unescape(id);
        var logging = Game.Nakama.Server.Client.AuthenticateDeviceAsync(given);

        if (taken)
        {
            Assert.NotEmpty(game.Await(logging).AuthToken);
            return;
        }

        var refusal = Assert.Throws<ApiResponseException>(() => game.Await(logging));
        Assert.Equal((400, ServerStatus.InvalidArgument), (refusal.StatusCode, refusal.GrpcStatusCode));
    }

    [Fact]
    public void A_session_token_does_not_pass_for_the_token_that_renews_it()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        var token = Game.Nakama.Server.CurrentSession!.AuthToken;
        // The session token is put in both places, so the renewal presents a genuine token of the
        // wrong kind.
        var renewing = Game.Nakama.Server.Client.SessionRefreshAsync(Session.Restore(token, token));

        var refusal = Assert.Throws<ApiResponseException>(() => game.Await(renewing));

        Assert.Equal((401, ServerStatus.Unauthenticated), (refusal.StatusCode, refusal.GrpcStatusCode));
    }

    /// <summary>
    /// A row that starts with a brace is itself the value to be written. These rows hold near-JSON
    /// that a lenient parser might let through: bare or single-quoted names, trailing commas, NaN,
    /// a comment and a second document.
    /// </summary>
    [Theory]
    [InlineData("not an object")]
    [InlineData("no value")]
    [InlineData("no key")]
    [InlineData("bad permission")]
    [InlineData("created twice")]
    [InlineData("closed to writes")]
    [InlineData("too large")]
    [InlineData("{a:1}")]
    [InlineData("{'a':1}")]
    [InlineData("{\"a\":[1,],}")]
    [InlineData("{\"a\":NaN}")]
    [InlineData("{\"a\":1} // a comment")]
    [InlineData("{\"a\":1} {}")]
    public void A_write_that_a_real_server_refuses_is_refused_whole(string fault)
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        var client = Game.Nakama.Server.Client;
        var session = Game.Nakama.Server.CurrentSession!;
        // These two writes succeed and prepare the ground: "first" already exists when it is
        // created again, and "closed" has a write permission of 0, which shuts out even its owner.
        game.Await(client.WriteStorageObjectsAsync(session, [Object("first", Note, version: "*")]));
        game.Await(client.WriteStorageObjectsAsync(session, [Object("closed", Note, write: 0)]));
        // The value 1 is valid JSON and is refused only because it is not an object. The last arm
        // serves "too large", and also any row name that no other arm knows.
        var faulty = fault switch
        {
            "not an object" => Object("k", "1"),
            "no value" => Object("k", ""),
            "no key" => Object("", Note),
            "bad permission" => Object("k", Note, read: 3),
            "created twice" => Object("first", Note, version: "*"),
            "closed to writes" => Object("closed", Note),
            ['{', ..] => Object("k", fault),
            _ => Object("k", $$"""{"text":"{{new string('x', 300_000)}}"}"""),
        };

        // A good object goes ahead of the faulty one in the same batch, to show whether the server
        // stores part of a batch before it refuses the rest.
        var refusal = Assert.Throws<ApiResponseException>(
            () => game.Await(client.WriteStorageObjectsAsync(session, [Object("other", Note), faulty])));

        Assert.Equal((400, ServerStatus.InvalidArgument), (refusal.StatusCode, refusal.GrpcStatusCode));
        // The absence of "other" proves that nothing of the batch was kept.
        Assert.Equal(["first", "closed"], game.World.Server.Accounts[0].Storage.Select(entry => entry.Key));
    }

    /// <summary>
    /// Permission 2 lets everyone read, 1 only the owner, and 0 nobody through the client, the
    /// owner included.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(0, false)]
    public void A_player_reads_another_players_object_only_when_it_is_public(int permission, bool seen)
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        var client = Game.Nakama.Server.Client;
        var other = game.Await(client.AuthenticateDeviceAsync("another-device"));
        game.Await(client.WriteStorageObjectsAsync(other, [Object("PlayerData", Note, read: permission)]));

        // The same object is read twice, first with the game's own session and then with that of
        // its owner.
        var read = game.Await(Game.Nakama.Storage.ReadStateObject(new() { Collection = "Verdimere", Key = "PlayerData", UserId = other.UserId }));
        var own = game.Await(Game.Nakama.Storage.ReadStateObject(new() { Collection = "Verdimere", Key = "PlayerData", UserId = other.UserId }, other));

        // An object that may not be read looks like one that does not exist: an empty value, and
        // no failure.
        Assert.Equal((seen ? Note : "", false), (read.Value, read.Failed));
        Assert.Equal(permission == 0 ? "" : Note, own.Value);
    }

    [Theory]
    [InlineData("Verdimere", "not-a-uuid")]
    [InlineData("", null)]
    public void A_read_of_no_collection_or_of_a_user_id_that_is_not_one_is_refused(string collection, string? userId)
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        var (client, session) = (Game.Nakama.Server.Client, Game.Nakama.Server.CurrentSession!);
        // A null user id in the table becomes the player's own id, so that the empty collection is
        // the only fault in that row.
        var id = new StorageObjectId { Collection = collection, Key = "PlayerData", UserId = userId ?? session.UserId };

        var refusal = Assert.Throws<ApiResponseException>(() => game.Await(client.ReadStorageObjectsAsync(session, [id])));

        Assert.Equal((400, ServerStatus.InvalidArgument), (refusal.StatusCode, refusal.GrpcStatusCode));
    }

    [Fact]
    public void A_write_refused_for_its_value_is_no_version_conflict_and_the_write_waiting_behind_it_goes_on()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        var conflicts = 0;

        // An array is refused for its shape. The version "*" matters too, since a refused
        // conditional write is where a conflict could be reported by mistake.
        Game.Nakama.Storage.WriteStateObject(Object("k", "[1]", version: "*"), onVersionMismatch: _ => conflicts++);
        // Asked for without waiting, so it queues behind the write that is about to be refused.
        Game.Nakama.Storage.WriteStateObject(Object("k", Note));
        game.Wait(1);

        Assert.Equal(0, conflicts);
        Assert.Contains(game.Logged, line => line.Message.Contains("Failed to write.", StringComparison.Ordinal));
        Assert.Equal(Note, game.World.Server.Accounts[0].Find("Verdimere", "k")?.Value);
    }

    [Fact]
    public void A_write_made_only_if_absent_hands_back_what_is_there()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        StoredObject? stored = null;
        // Written through the client, past the game's storage class, so that the next write meets
        // an object it did not make.
        game.Await(Game.Nakama.Server.Client.WriteStorageObjectsAsync(Game.Nakama.Server.CurrentSession!, [Object("k", Note)]));

        Game.Nakama.Storage.WriteStateObject(Object("k", """{"n":2}""", version: "*"), onVersionMismatch: found => stored = found);
        game.Wait(1);

        Assert.Equal(Note, stored?.Value);
    }

    [Theory]
    [InlineData(500, 1)]
    [InlineData(503, 0)]
    public void Only_an_internal_server_error_logs_the_device_in_again_although_the_client_library_hides_its_code(int status, int logins)
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        // Logins are kept ten seconds apart, so the one made at launch must be that old or it
        // would hold back the login under test.
        game.Wait(10);
        var requests = game.RecordRequests();

        // With -1 as the gRPC code, only the HTTP status is left to decide by.
        Game.Nakama.Server.HandleException(new ApiResponseException(status, "{}", -1));
        game.Wait(1);

        Assert.Equal(logins, requests.To("/authenticate/").Count);
    }

    /// <summary>
    /// By default only the owner may read and write the object. A null version writes whatever is
    /// there, "*" only where nothing is.
    /// </summary>
    private static WriteStorageObject Object(string key, string value, string? version = null, int read = 1, int write = 1) =>
        new() { Collection = "Verdimere", Key = key, Value = value, Version = version, PermissionRead = read, PermissionWrite = write };
}
