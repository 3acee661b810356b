namespace Verdimere.UI;

/// <summary>
/// Pairs each level-up's unlocks with the celebration that was queued for it. Either may come first: the unlocks are announced
/// when the experience bar has filled, and the window opens when the task queue gets to it.
/// </summary>
public sealed class LevelUpCelebrationController : BaseController
{
    private readonly Queue<CelebrationUnlockParam> _pending = [];
    private bool _isWindowWaiting;
    private int _abandoned;

    public LevelUpCelebrationController()
    {
        Subscribe<LevelUpPanelOpen>(message => OnUnlocks(message.CelebrationUnlockParam));
        Subscribe<WindowOpenEvent>(_ => Offer());
        Subscribe<WindowCloseEvent>(OnWindowClosed);
    }

    private void OnUnlocks(CelebrationUnlockParam unlocks)
    {
        if (_abandoned > 0)
        {
            _abandoned--;
            Music.Restore();
            return;
        }

        _pending.Enqueue(unlocks);
        Offer();
    }

    private void Offer()
    {
        var window = Game.WindowsManager.Find<CelebrationUnlockWindow>();
        if (window is { IsWaiting: true } && _pending.TryDequeue(out var unlocks))
        {
            window.Celebrate(unlocks);
        }

        _isWindowWaiting = window is { IsWaiting: true };
    }

    private void OnWindowClosed(WindowCloseEvent closed)
    {
        if (_isWindowWaiting && closed.Type == typeof(CelebrationUnlockWindow))
        {
            _isWindowWaiting = false;
            _abandoned++;
        }
    }
}
