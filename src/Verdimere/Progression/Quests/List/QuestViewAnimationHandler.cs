/*
 * Runs the twinkles, a loop on the claim button and a sway of the face for a completed quest.
 * UpdateVFX starts the first two at once, but the sway waits for a QuestPanelReadyMsg that names
 * this panel, sent when its pop-in has ended. Rest puts all three back, on disabling and before
 * each update.
 */
namespace Verdimere.Progress;

/// <summary>The sparkle and the sway with which a completed quest's panel asks to be claimed.</summary>
public sealed class QuestViewAnimationHandler : Node
{
    private static readonly Vector2 Punch = new(-0.08f, 0.08f);

    private readonly Node _panel;
    private readonly Particles _particles;
    private readonly Tween _buttonLoop;
    private readonly Tween _panelLoop;
    /// <summary>
    /// Remembered because the ready message arrives later than UpdateVFX and does not say whether
    /// the quest is completed.
    /// </summary>
    private bool _isComplete;

    /// <param name="face">What sways; the panel's own scale belongs to the list.</param>
    public QuestViewAnimationHandler(Node panel, Node face, Node claimButton)
    {
        this.Stretched();
        _panel = panel;
        _particles = Add(Theme.Twinkles().Stretched());
        _particles.PlaysWhenEnabled = false;
        _buttonLoop = claimButton.Sequence()
            .AppendInterval(1)
            .Append(claimButton.PunchScale(Punch, 1, vibrato: 4).SetEase(Ease.OutBounce))
            .SetLoops(Tween.Forever)
            .OnStart(() => claimButton.SetScale(1));
        _panelLoop = face.PunchScale(Punch / 4, 2, vibrato: 3).SetLoops(Tween.Forever);
        Rest();
    }

    public void UpdateVFX(bool complete)
    {
        _isComplete = complete;
        // A reused panel may still be running the effects of its previous quest, so they stop even
        // if this one is not completed.
        Rest();
        if (complete)
        {
            _particles.Play();
            _buttonLoop.Restart();
        }
    }

    protected override void OnEnable() => WhileEnabled(Game.Messenger.Subscribe<QuestPanelReadyMsg>(BouncePanel));

    protected override void OnDisable() => Rest();

    private void BouncePanel(QuestPanelReadyMsg message)
    {
        // A stop is not compared with _panel: the closing list sends a single message with no
        // panel in it, meant for all of them.
        if (!message.Start)
        {
            _panelLoop.Rewind();
            _particles.Stop();
        }
        else if (message.Obj == _panel && _isComplete)
        {
            _panelLoop.Restart();
        }
    }

    private void Rest()
    {
        _particles.Stop();
        _buttonLoop.Rewind();
        _panelLoop.Rewind();
    }
}
