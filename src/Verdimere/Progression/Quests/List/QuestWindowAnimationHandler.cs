/*
 * Animates the quest list in two independent parts: a static method pops the panels, and a
 * sequence moves the bottom strip and the close button. Opening and closing both go through Begin,
 * which kills a sequence still under way and sets the starting values, so a close during the
 * opening does not compete with it.
 */
namespace Verdimere.Progress;

/// <summary>How the quest list comes and goes: its bottom strip slides, and its panels pop one after the other.</summary>
public sealed class QuestWindowAnimationHandler(Node bottomBar, Node closeButton)
{
    private const float Beat = 0.25f;
    private const float SlideDistance = 300;
    private const float PopInDelay = 0.5f;
    private const float PanelStep = 0.1f;

    /// <summary>
    /// Read once at construction, so the strip must already be in its place by then.
    /// </summary>
    private readonly float _restY = bottomBar.Y;
    private Sequence? _introOutro;

    public static void BounceQuestPagesRespectively(IEnumerable<Node> panels, bool start)
    {
        var delay = start ? PopInDelay : 0;
        foreach (var panel in panels)
        {
            // The delay grows with each panel: when opening, the first three start at 0.6, 0.7 and
            // 0.8; when closing, at 0.1, 0.2 and 0.3.
            delay += PanelStep;
            panel.SetScale(start ? 0 : 1);
            if (start)
            {
                // The message goes out only at the end of the pop, so that a panel sways no sooner
                // than it has its full size.
                panel.ScaleTo(1, Beat).SetEase(Ease.OutBack).SetDelay(delay)
                    .OnComplete(() => Game.Messenger.SendMessage(new QuestPanelReadyMsg(panel, Start: true)));
            }
            else
            {
                panel.ScaleTo(0, PanelStep).SetEase(Ease.InSine).SetDelay(delay);
            }
        }
    }

    public void OnWindowOpen() => Begin(_restY - SlideDistance, buttonScale: 0)
        .Append(bottomBar.MoveYTo(_restY, Beat).SetEase(Ease.OutBounce))
        .Append(closeButton.ScaleTo(1, Beat).SetEase(Ease.OutBounce));

    /// <summary>
    /// The three steps take 0.25 each, so onClosed runs after 0.75.
    /// </summary>
    public void OnWindowClose(Action onClosed) => Begin(_restY, buttonScale: 1)
        .Append(closeButton.ScaleTo(0, Beat).SetEase(Ease.InBounce))
        .AppendInterval(Beat)
        .Append(bottomBar.MoveYTo(_restY - SlideDistance, Beat).SetEase(Ease.OutBounce))
        .OnComplete(() =>
        {
            bottomBar.Y = _restY;
            closeButton.SetScale(0);
            onClosed();
        });

    private void Stop() => _introOutro?.Kill();

    private Sequence Begin(float barY, float buttonScale)
    {
        Stop();
        bottomBar.Y = barY;
        closeButton.SetScale(buttonScale);
        return _introOutro = bottomBar.Sequence();
    }
}
