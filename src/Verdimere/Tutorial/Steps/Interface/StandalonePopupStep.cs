namespace Verdimere.Tutorial;

/// <summary>A step that is a popup of its own, closed by its button or its background. Closing it completes nothing.</summary>
public abstract class StandalonePopupStep : Node, ITutorialStep
{
    protected StandalonePopupStep()
    {
        Background = Add(new Button(nameof(Background)) { DisabledGrey = 0 }.Stretched());
        Background.Add(Theme.Shade());
        Card = Add(new GuideCard());
        OkButton = Card.Add(new TextButton(Texts.Get("tutorial_ok")).Named(nameof(OkButton)).Sized(260, 104).At(Anchor.Bottom, 0, -64));
        Background.Clicked += FinishStep;
        OkButton.Clicked += FinishStep;
    }

    protected Button Background { get; }

    protected GuideCard Card { get; }

    protected Button OkButton { get; }

    public abstract void StartStep(TutorialStepStartMsg step);

    public void ClearStep() => Destroy();

    protected void FinishStep()
    {
        ClearStep();
        Game.Messenger.SendMessage(new TutorialStepClickMsg());
    }
}
