/*
 * Follows the survey from the level that offers it to the link that redeems its reward.
 * Celebrating the level makes the game ask the local survey service, which may be set to answer
 * that the survey is completed or to fail, and an open survey brings up the window. The reward
 * comes through a link, either sent to the running game through Links or passed to Launch, and
 * Gems shows whether it was paid.
 */
using Verdimere.Offline;
using Verdimere.Online;

namespace Verdimere.Tests;

public sealed class SurveyTests
{
    /// <summary>
    /// The next level is the survey's own, and the purse is empty, so Gems can be compared with the
    /// bare reward or with 0. Tutorial and dialogue rows count as fired already, which keeps them
    /// out of the way of the survey window.
    /// </summary>
    private static readonly Save OneLevelShort = Saves.MiddleGame.With(save =>
    {
        save.SetLevel(Game.Constants.SURVEY_LEVEL - 1);
        save.SetPurse(0, 0);
        save.MarkFired(row => row.Tutorial > 0 || !string.IsNullOrEmpty(row.DialogueId));
    });

    private static int Gems => Game.Player.HardCurrency.Value;

    [Fact]
    public void The_survey_follows_its_level_and_pays_once_without_a_secret_in_the_log()
    {
        using var game = GameDriver.Start(OneLevelShort);
        game.CelebrateLevel(Game.Constants.SURVEY_LEVEL);
        var (before, events) = (Gems, game.RecordAnalytics());

        game.Click("SurveyWindow/Yes");
        game.Choose("Finish");
        Assert.Equal(before + Game.Constants.SURVEY_REWARD, Gems);
        Assert.Equal(["SurveyStart", "SurveyComplete"], events.Select(tracked => tracked.Name).Where(name => name.StartsWith("Survey")));

        // The reward is already paid, so the same player's link must add nothing, neither in the
        // running game nor as the launch link of a new start.
        var link = game.RedeemLinkFor(Game.Player.Uid!);
        game.Links.OnNext(link);
        game.Launch(link);
        game.FinishLoading();
        Assert.Equal(before + Game.Constants.SURVEY_REWARD, Gems);
        // The part of the link after the equals sign, the encrypted player id and the service's
        // access key must not turn up in any logged line.
        string[] secrets = [link.Split('=')[1], SurveyHelper.GetEncryptedUserId(Game.Player.Uid!), game.World.Survey.Settings.AccessKey!];
        Assert.All(secrets, secret => Assert.DoesNotContain(secret, string.Join('\n', game.Logged)));
    }

    /// <summary>
    /// The first row is one level too far with the survey open, the second is the right level with
    /// the survey completed, and the others leave the game without a usable answer.
    /// </summary>
    [Theory]
    [InlineData(1, false, null)]
    [InlineData(0, true, null)]
    [InlineData(0, false, Fault.Unreachable)]
    [InlineData(0, false, Fault.Garbage)]
    [InlineData(0, false, Fault.ServerError)]
    [InlineData(0, false, Fault.Echo)]
    public void No_offer_is_made_past_the_level_or_without_a_clear_answer(int levelsPast, bool isCompleted, Fault? fault)
    {
        using var game = GameDriver.Start(OneLevelShort);
        game.World.Survey.IsCompleted = isCompleted;
        if (fault is { } broken)
        {
            game.World.Network.Break(LocalSurvey.Host, broken);
        }

        game.CelebrateLevel(Game.Constants.SURVEY_LEVEL + levelsPast);

        Assert.False(game.IsOpen<SurveyWindow>());
        Assert.DoesNotContain(SurveyHelper.GetEncryptedUserId(Game.Player.Uid!), string.Join('\n', game.Logged));
    }

    [Fact]
    public void An_answer_that_says_the_survey_is_open_opens_it_whatever_its_status_and_its_buttons_do_not_sink()
    {
        using var game = GameDriver.Start(OneLevelShort);
        // The body still says that the survey is open, and it decides; a status of 503 alone must
        // not hide the offer.
        game.World.Survey.Status = System.Net.HttpStatusCode.ServiceUnavailable;

        game.CelebrateLevel(Game.Constants.SURVEY_LEVEL);

        var window = game.WaitFor<SurveyWindow>();
        Assert.All(window.Descendants().OfType<Button>(), button => Assert.Equal(1, button.PressedScale));
    }

    [Fact]
    public void The_survey_can_be_offered_out_of_turn_and_declining_it_pays_nothing()
    {
        using var game = GameDriver.Start(OneLevelShort);
        var starts = game.Record<OnSurveyStartMsg>();

        game.Send(new TriggerSurveyWindow());
        game.WaitFor<SurveyWindow>();
        game.Click("SurveyWindow/No");

        Assert.Equal((false, 0), (game.IsOpen<SurveyWindow>(), Gems));
        // Declining must not count as a start of the survey, and the purse stays at 0.
        Assert.Empty(starts);
    }

    [Fact]
    public void Hostile_links_grant_nothing_and_a_true_one_still_counts_as_the_launch_link()
    {
        using var game = GameDriver.Start(OneLevelShort);
        var (start, id) = (SurveyHelper.RedeemLinkStart, Game.Player.Uid!);
        var valid = game.RedeemLinkFor(id);
        // Most of these are a valid link with one thing wrong: no key, a key that is not hex, one
        // cut by 32 digits or two digits too long, another player's id, the id in other capitals,
        // another path, or a text encrypted under another key. One carries 1 << 22 = 4,194,304
        // letters.
        string[] hostile =
        [
            "", start, start + "=", start + "ABC", start + "not hex", start + new string('A', 1 << 22), valid[..^32], valid + "00",
            game.RedeemLinkFor("someone else"), game.RedeemLinkFor(""), game.RedeemLinkFor(id.ToUpperInvariant()),
            start + SurveyHelper.GetEncryptedUserId(id), game.World.Survey.RedeemLinkFor(id), valid.Replace("redeem", "other"),
            start + SurveyCipher.Encrypt(SurveyHelper.GetEncryptedUserId(id), new string('0', SurveySettings.CipherKeyLength)),
        ];
        var before = GameJson.Write(Game.Player);

        Array.ForEach(hostile, game.Links.OnNext);
        // The whole player is compared as text, so a refused link may not leave a trace in any
        // saved field, not just in the purse.
        Assert.Equal(before, GameJson.Write(Game.Player));

        game.Launch(valid);
        game.FinishLoading();
        Assert.Equal(Game.Constants.SURVEY_REWARD, Gems);
    }

    [Fact]
    public void A_real_service_without_keys_is_never_asked_and_redeems_nothing()
    {
        using var game = GameDriver.Start(OneLevelShort);
        var link = game.RedeemLinkFor(Game.Player.Uid!);
        // The settings name a host but no keys, and they take effect with the restart. The host is
        // the local service's, so a request would be recorded if one were made.
        game.UseSettings($$"""{ "Survey": { "BaseAddress": "https://{{LocalSurvey.Host}}" } }""");
        game.Restart();
        var requests = game.RecordRequests();

        game.Links.OnNext(link);
        Assert.Equal(0, Gems);
        game.CelebrateLevel(Game.Constants.SURVEY_LEVEL);

        Assert.Empty(requests.To(SurveyHelper.StatusPath));
        Assert.False(game.IsOpen<SurveyWindow>());
    }

    // The expected text comes from another implementation of the cipher.
    [Fact]
    public void The_cipher_is_the_one_that_the_service_speaks() =>
        Assert.Equal("A28DEB13D532614539B99374B8A3CCC6", SurveyCipher.Encrypt("gardener", "0123456789abcdef0123456789abcdef"));
}
