/*
 * Runs the rating prompt from level-up to answer. A level-up within the band starts a wait for a
 * window to close over the garden, and then RateUsWindow is queued with its first question. The
 * window's buttons come back as messages, and the saved RateUsValidated flag ends the asking for
 * good.
 */
using Verdimere.Garden;
using Verdimere.Recipes;

namespace Verdimere.Online;

/// <summary>Asks for a rating after each level-up of a band of levels, until the player has rated or given feedback.</summary>
public sealed class RateUsController : BaseController
{
    /// <summary>
    /// Holds one wait at most: assigning a new subscription disposes the one before, so two quick
    /// level-ups still lead to one prompt.
    /// </summary>
    private readonly SerialDisposable _waitForTheGarden = new();

    public RateUsController()
    {
        if (Validated.Value)
        {
            return;
        }

        Game.Player.Progression.LevelChanged.Subscribe(OnLevelChanged);
        Subscribe<RateUsEnjoyYesMsg>(_ =>
        {
            Game.Host.Outside.AppRater.ForceShow();
            Finish();
        });
        Subscribe<RateUsEnjoyNoMsg>(_ => Game.Messenger.SendMessage(new OpenRateUsPanelMsg(RateUsPanel.Feedback)));
        Subscribe<RateUsFeedbackYesMsg>(_ =>
        {
            Game.Host.Platform.OpenLink(Game.Constants.RATE_US_FEEDBACK_URL);
            Finish();
        });
        // Closes without setting the flag, so the next level-up within the band asks again.
        Subscribe<RateUsFeedbackNoMsg>(_ => Game.WindowsManager.Close<RateUsWindow>());
    }

    private static BoolReactiveProperty Validated => Game.Player.HistoricalData.RateUsValidated;

    private static void Finish()
    {
        Validated.Value = true;
        Game.WindowsManager.Close<RateUsWindow>();
    }

    private void OnLevelChanged(int level)
    {
        var first = Game.Constants.RATE_US_LEVEL;
        // With a first level of 10 and a repeat count of 3, levels 10, 11 and 12 ask, and 13 sets
        // the flag.
        if (level >= first + Game.Constants.RATE_US_REPEAT_COUNT)
        {
            Validated.Value = true;
        }
        else if (level >= first && !Validated.Value)
        {
            _waitForTheGarden.Disposable = Subscribe<WindowCloseEvent>(OnWindowClosed);
        }
    }

    private void OnWindowClosed(WindowCloseEvent closed)
    {
        if (closed.Type != typeof(CollectionBookWindow) && Game.WindowsManager.IsActive<GardenWindow>())
        {
            // Ends the wait first, so that further closing windows do not queue the prompt again
            // for the same level-up.
            _waitForTheGarden.Disposable = null;
            Game.QueueManager.PushQueueableWindow<RateUsWindow, OpenRateUsPanelMsg>(new(RateUsPanel.Enjoy), TaskPriority.rateUsWindow);
        }
    }
}
