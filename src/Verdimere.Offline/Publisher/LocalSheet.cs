/*
 * Shows a sheet with a title, a text and a picture, and a button for each answer the player can
 * give. Each static method creates its own sheet and chains Offer calls to fill it, then returns
 * at once. The outcome comes later through the caller's callback, when a press has hidden the
 * notice and the sheet is destroyed.
 */
using Verdimere.Shop;

namespace Verdimere.Offline;

/// <summary>
/// What the stand-ins show in place of an outside service's own screen. It covers the game until one choice is made.
/// </summary>
public sealed class LocalSheet : Node
{
    private const int AboveEveryWindow = 1000;

    private readonly PictureNotice _notice;

    private LocalSheet(string titleKey, string textKey, string picture)
    {
        this.Stretched();
        SortOrder = AboveEveryWindow;
        // It pops out, and takes no click meanwhile, so that a double click answers only the sheet that it was meant for.
        _notice = Add(new PictureNotice(Texts.Get(titleKey), $"UI/Online/{picture}", Texts.Get(textKey), shaded: true, popIn: new PopIn(Ease.OutBack)));
        // The sheet puts itself into the scene, so creating one is enough to show it.
        Game.Scene.Add(this);
    }

    /// <summary>
    /// Null tells the caller that the purchase went through; the other two buttons each give a
    /// failure reason.
    /// </summary>
    internal static void ShowPurchase(string price, Action<OrvanePurchaseFailureReason?> onAnswer) =>
        new LocalSheet("local_store_title", "local_store_text", "test_store")
            .Offer("Buy", Texts.Format("local_store_buy", price), Tone.Green, () => onAnswer(null))
            .Offer("Cancel", Texts.Get("local_store_cancel"), Tone.Paper, () => onAnswer(OrvanePurchaseFailureReason.UserCancelled))
            .Offer("Decline", Texts.Get("local_store_decline"), Tone.Paper, () => onAnswer(OrvanePurchaseFailureReason.PaymentDeclined));

    internal static void ShowVideo(Action<bool> onEnded) =>
        new LocalSheet("local_video_title", "local_ad_text", "test_ad")
            .Offer("Finish", Texts.Get("local_video_finish"), Tone.Green, () => onEnded(true))
            .Offer("Leave", Texts.Get("local_video_leave"), Tone.Paper, () => onEnded(false));

    internal static void ShowInterstitial(Action onClosed) =>
        new LocalSheet("local_ad_title", "local_ad_text", "test_ad").Offer("Close", Texts.Get("local_ad_close"), Tone.Green, onClosed);

    internal static void ShowPrivacy(Action? onClosed) =>
        new LocalSheet("local_privacy_title", "local_privacy_text", "privacy")
            .Offer("Close", Texts.Get("local_privacy_close"), Tone.Green, onClosed);

    /// <summary>
    /// Only Finish calls back; Leave closes the sheet and the caller hears nothing.
    /// </summary>
    internal static void ShowSurvey(Action onFinished) =>
        new LocalSheet("local_survey_title", "local_survey_text", "survey")
            .Offer("Finish", Texts.Get("local_survey_finish"), Tone.Green, onFinished)
            .Offer("Leave", Texts.Get("local_survey_leave"), Tone.Paper, answer: null);

    internal static void ShowHelp() =>
        new LocalSheet("local_help_title", "local_help_text", "help")
            .Offer("Close", Texts.Get("local_help_close"), Tone.Green, answer: null);

    internal static void ShowRating() =>
        new LocalSheet("local_rating_title", "local_rating_text", "rating")
            .Offer("Close", Texts.Get("local_rating_close"), Tone.Green, answer: null);

    /// <summary>
    /// A null answer makes a button that only closes the sheet. Returns the sheet so that the next
    /// button can be chained on.
    /// </summary>
    private LocalSheet Offer(string name, string caption, Tone tone, Action? answer)
    {
        var button = _notice.AddButton(name, caption, tone, () => _notice.Hide(() =>
        {
            // Comes before the answer, so that an answer which throws or opens another sheet does
            // not leave this one covering the game.
            Destroy();
            answer?.Invoke();
        }));
        button.PressedScale = Button.Sink;
        return this;
    }
}
