/*
 * Holds both question panels from the start, hidden, and switches between them. Show runs on
 * activation with the window's parameter and again on each OpenRateUsPanelMsg, which is how a no
 * to the first question brings up the second in the same window. The buttons only send messages;
 * RateUsController acts on them and closes the window.
 */
namespace Verdimere.Online;

/// <summary>Shows one of the rating prompt's two questions.</summary>
public sealed class RateUsWindow : WindowBase<OpenRateUsPanelMsg>
{
    private readonly RateUsPanelBase _enjoy;
    private readonly RateUsPanelBase _feedback;

    public RateUsWindow()
    {
        Container.Add(Theme.Blocker());
        var panels = Container.Add(new Node("Panels"));
        _enjoy = panels.Add(new RateUsEnjoyPanelView().Named(nameof(RateUsPanel.Enjoy)).Hidden());
        _feedback = panels.Add(new RateUsPanelBase(
            "rate_feedback",
            onYes: () => Game.Messenger.SendMessage(new RateUsFeedbackYesMsg()),
            onNo: () => Game.Messenger.SendMessage(new RateUsFeedbackNoMsg())).Named(nameof(RateUsPanel.Feedback)).Hidden());
        Subscribe<OpenRateUsPanelMsg>(Show);
    }

    protected override void OnActivated(OpenRateUsPanelMsg param) => Show(param);

    private void Show(OpenRateUsPanelMsg question)
    {
        _enjoy.Active = question.RateUsPanel == RateUsPanel.Enjoy;
        _feedback.Active = question.RateUsPanel == RateUsPanel.Feedback;
    }
}
