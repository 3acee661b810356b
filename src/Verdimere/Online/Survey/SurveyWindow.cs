/*
 * Builds the invitation with the reward's amount in its text and reports either button as an
 * OnSurveyOptionMsg. It does not close itself: SurveyController does that on receiving the
 * message.
 */
namespace Verdimere.Online;

/// <summary>Invites the player to the survey.</summary>
public sealed class SurveyWindow : WindowBase
{
    private readonly TextButton _yes;

    public SurveyWindow()
    {
        var text = Texts.Format("survey_text", Game.Constants.SURVEY_REWARD);
        var notice = Container.Add(new PictureNotice(Texts.Get("survey_title"), "UI/Online/survey", text));
        _yes = notice.AddButton("Yes", Texts.Get("survey_yes"), Tone.Green, Accept);
        _yes.Icon = Icons.Gem;
        notice.AddButton("No", Texts.Get("survey_no"), Tone.Paper, () => Game.Messenger.SendMessage(new OnSurveyOptionMsg(false)));
    }

    /// <summary>
    /// Undoes the disabling in Accept, so a window that is activated again can be accepted again.
    /// </summary>
    protected override void OnActivated() => _yes.Enabled = true;

    private void Accept()
    {
        Game.Messenger.SendMessage(new OnSurveyOptionMsg(true));
        _yes.Enabled = false;
    }
}
