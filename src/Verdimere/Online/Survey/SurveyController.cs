/*
 * Turns closed windows, incoming links and the survey window's answer into steps of the survey.
 * Offer asks SurveyHelper for the player's status, and its callback opens the window only when the
 * survey is reported unanswered. A yes opens the survey's page with the encrypted id added to its
 * address; the redeem link later arrives as a DeepLinkMsg, and Redeem pays for it.
 */
namespace Verdimere.Online;

/// <summary>Offers the survey once, after its level's celebration, and pays for it once, against the service's redeem link.</summary>
public sealed class SurveyController : BaseController
{
    private const float RewardFlightDelay = 1;

    public SurveyController()
    {
        // A player who starts at or above the survey level is not watched for the celebration;
        // TriggerSurveyWindow is then the way to an offer.
        if (Game.Player.Progression.Level < Game.Constants.SURVEY_LEVEL)
        {
            Subscriptions.Add(Subscribe<WindowCloseEvent>(OnWindowClosed));
        }

        Subscribe<DeepLinkMsg>(link => Redeem(link.Url));
        Subscribe<OnSurveyOptionMsg>(OnAnswered);
        Subscribe<TriggerSurveyWindow>(_ => Offer());
    }

    private static string Uid => Game.Player.Uid ?? "";

    private static void Offer() => SurveyHelper.CheckAssesmentUserStatus(Uid, () => Game.WindowsManager.Open<SurveyWindow>()).Forget();

    private static void OnAnswered(OnSurveyOptionMsg answer)
    {
        if (answer.Accepted)
        {
            var page = Game.ConfigManager.Get<SettingsConfig>().SURVEY_URL;
            Game.Messenger.SendMessage(new OnSurveyStartMsg());
            Game.Host.Outside.Survey.OpenPage(page + SurveyHelper.PlayerIdQuery + SurveyHelper.GetEncryptedUserId(Uid));
        }

        Game.WindowsManager.Close<SurveyWindow>();
    }

    private static void Redeem(string link)
    {
        var completed = Game.Player.HistoricalData.SurveyCompleted;
        // Checked before the payment and set after it, so a link that is opened twice pays once.
        if (completed.Value || !link.Contains(SurveyHelper.RedeemLinkStart, StringComparison.Ordinal))
        {
            return;
        }

        // A token that does not decrypt gives null, which never equals Uid, because Uid is never
        // null.
        if (SurveyHelper.GetDecryptedPlayedIdFromTokenUrl(link) != Uid)
        {
            return;
        }

        var reward = Game.Constants.SURVEY_REWARD;
        Game.Player.HardCurrency.Add(reward, CurrencyActionSource.survey_claim);
        completed.Value = true;
        Doobers.FlyGems(reward, Vector2.Zero, delay: RewardFlightDelay);
        Game.Messenger.SendMessage(new OnSurveyCompleteMsg(IsRewarded: true));
        Log.Info("The survey's link was redeemed. Reward successful!");
    }

    private void OnWindowClosed(WindowCloseEvent closed)
    {
        if (closed.Type == typeof(CelebrationUnlockWindow) && Game.Player.Progression.Level == Game.Constants.SURVEY_LEVEL)
        {
            UnSubscribe();
            Offer();
        }
    }
}
