/*
 * Holds the records sent to and read from the server to the exact JSON that it speaks, and checks
 * how two calls treat their arguments. The first two tests use ApiJson alone, without a game. The
 * last one starts a game for its session and records the requests that leave it.
 */
using Newtonsoft.Json.Linq;
using Verdimere.Online;

namespace Verdimere.Tests;

public sealed class WireRecordTests
{
    /// <summary>
    /// Pairs a record with the JSON it must become. A null part, such as the second argument of the
    /// season pass, is left out rather than written as null, while zeros, empty strings and
    /// enumerations at their default are written: an empty ApiRoundData still gives STARTING_SOON
    /// and NOT_JOINED.
    /// </summary>
    public static TheoryData<object, string> Records => new()
    {
        {
            new ApiSeasonPassResponse(
                new ApiFeatureData(ApiFeatureState.ENABLED, new ApiRoundData("r1", 0, 60, ApiRoundState.RUNNING, ApiPlayerState.JOINED)),
                null,
                new ApiSeasonPassData("spring")),
            """
            { "feature_data": { "feature_state": "ENABLED", "round_data": { "round_id": "r1", "seconds_until_start": 0,
              "seconds_until_end": 60, "round_state": "RUNNING", "player_state": "JOINED" } },
              "season_pass_data": { "season_id": "spring" } }
            """
        },
        {
            new ApiTimedQuestsResponse(new ApiFeatureData(ApiFeatureState.DISABLED, new ApiRoundData()), null, new ApiTimedQuestsData("q", "c")),
            """
            { "feature_data": { "feature_state": "DISABLED", "round_data": { "seconds_until_start": 0, "seconds_until_end": 0,
              "round_state": "STARTING_SOON", "player_state": "NOT_JOINED" } }, "timed_quests_data": { "quest_id": "q", "reward_id": "c" } }
            """
        },
        { new ApiCratesAndKeysData("crate"), """{ "reward_crate_id": "crate" }""" },
        { new ApiGiftsSyncRequest([""]), """{ "delivered_gift_ids": [""] }""" },
        { new ApiGiftsAddRequest([new OvGiftNew("HardCurrency", 10)]), """{ "new_gifts": [{ "type": "HardCurrency", "amount": 10 }] }""" },
        { new ApiUpdateCheckRequest("3.0.0", ApiUpdateCheckPlatform.IOS), """{ "current_version": "3.0.0", "platform": "IOS" }""" },
        { new ApiVerifyDeepLinkKeyRequest("k"), """{ "key": "k" }""" },
        { new ApiMergeAccountRequest("t"), """{ "from_account_session_token": "t" }""" },
        { new ApiServerTime(1_900_000_000), """{ "epoch_seconds": 1900000000 }""" },
    };

    /// <summary>
    /// DeepEquals ignores the order of members and white space, but a missing, extra or renamed
    /// member fails. The written text is passed along as the message of a failure.
    /// </summary>
    [Theory]
    [MemberData(nameof(Records))]
    public void Every_record_goes_out_under_the_servers_own_member_names(object record, string expected) =>
        Assert.True(JToken.DeepEquals(JToken.Parse(expected), JToken.Parse(ApiJson.Write(record))), ApiJson.Write(record));

    [Fact]
    public void Answers_are_read_by_those_names_with_enumerations_by_name_or_number()
    {
        var gifts = ApiJson.Read<ApiGiftsSyncResponse>("""{ "pending_gifts": [{ "id": "g", "type": "SoftCurrency", "amount": 5, "created_at": "x" }] }""");
        var update = ApiJson.Read<ApiUpdateCheckResponse>("""{ "action": 1, "update_url": "https://example.org" }""");

        Assert.Equal(new OvGift("g", "SoftCurrency", 5, "x"), Assert.Single(gifts.PendingGifts!));
        Assert.Equal(new ApiUpdateCheckResponse(ApiUpdateCheckAction.RECOMMEND, "https://example.org"), update);
        // The number 2 is read as ENABLED, and the absent round_data does no harm.
        Assert.Equal(ApiFeatureState.ENABLED, ApiJson.Read<ApiFeatureData>("""{ "feature_state": 2 }""").FeatureState);
    }

    [Fact]
    public void A_publisher_id_goes_out_escaped_and_a_missing_one_or_body_fails_before_anything_is_sent()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        var api = Game.Nakama.Server.Api;
        var session = Game.Nakama.Server.CurrentSession!;
        var requests = game.RecordRequests();

        game.Await(api.AssociateOrvaneIdAsync(session, "a b/c?d#e"));
        // The task is discarded and never awaited, so the exception has to come from the call
        // itself. An error kept inside the task would fail this test.
        var missingId = Assert.Throws<ArgumentException>(() => { _ = api.AssociateOrvaneIdAsync(session, null!); });
        var missingBody = Assert.Throws<ArgumentException>(() => { _ = api.VerifyDeepLinkKeyAsync(null!); });

        // The space becomes %20, the slash %2F, the question mark %3F and the hash %23, so the id
        // stays one segment and the query stays empty. That there is a single request also shows
        // that the two failed calls sent nothing.
        Assert.Equal("/v2/account/associate_orvane_id/a%20b%2Fc%3Fd%23e", Assert.Single(requests).Address.AbsolutePath);
        Assert.Equal("", requests[0].Address.Query);
        Assert.Equal(("'id' is required but was null.", "'body' is required but was null."), (missingId.Message, missingBody.Message));
    }
}
