namespace Verdimere.Online;

/// <summary>Shows one of the rating prompt's two questions.</summary>
public sealed class RateUsWindow : WindowBase<OpenRateUsPanelMsg>
{
    private readonly RateUsPanelBase _enjoy;
    private readonly RateUsPanelBase _feedback;
    private readonly GenericPopupAnimator _animator;

    public RateUsWindow()
    {
        var shade = Container.Add(Theme.Shade());
        var panels = Container.Add(new Node("Panels"));
        _enjoy = panels.Add(new RateUsEnjoyPanelView().Named(nameof(RateUsPanel.Enjoy)).Hidden());
        _feedback = panels.Add(new RateUsPanelBase(
            "rate_feedback",
            onYes: () => Game.Messenger.SendMessage(new RateUsFeedbackYesMsg()),
            onNo: () => Game.Messenger.SendMessage(new RateUsFeedbackNoMsg())).Named(nameof(RateUsPanel.Feedback)).Hidden());
        _animator = new(panels, shade) { PanelContainerPopEase = Ease.OutBack, PopUpAudioClip = AudioClipType.plop };
        Subscribe<OpenRateUsPanelMsg>(Show);
    }

    protected override void OnActivated(OpenRateUsPanelMsg param)
    {
        Show(param);
        _animator.ShowWindow();
    }

    private void Show(OpenRateUsPanelMsg question)
    {
        _enjoy.Active = question.RateUsPanel == RateUsPanel.Enjoy;
        _feedback.Active = question.RateUsPanel == RateUsPanel.Feedback;
    }
}
