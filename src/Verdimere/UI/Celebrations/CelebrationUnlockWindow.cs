/*
 * Works through a queue of steps, in which each panel's intro is followed by its outro, and closes
 * when the queue is empty. Opening with a parameter waits for its delay and then calls Celebrate;
 * opening without one only sets IsWaiting, and LevelUpCelebrationController calls Celebrate once
 * it has the unlocks. The next button and each outro send LevelUpPanelClosed, and the window's own
 * subscription answers by running the next step, so an outro leads straight on to the next intro
 * or to closing.
 */
namespace Verdimere.UI;

/// <summary>Celebrates a new level or new recipes, and steps through everything that they unlock. The music rests meanwhile.</summary>
public sealed class CelebrationUnlockWindow : WindowBase<CelebrationUnlockParam>
{
    private const float LeavesAt = 0.1f;
    private const float FirstPanelAt = LeavesAt + 0.2f;

    private static readonly Vector2 VerticalPunchScale = new(0.1f, -0.1f);

    private readonly CelebrationBoard _content;
    private readonly UnlockPanelBase[] _panels;
    private readonly Queue<Action> _plannedSequences = [];

    public CelebrationUnlockWindow()
    {
        Container.BlocksPointer = true;
        var star = new Image(Icons.Star).Named("LevelUpStar").Sized(280);
        _content = Container.Add(new CelebrationBoard(Texts.Get("celebration_next"), star).Hidden());

        var next = _content.NextButton;
        // The order here is the order of presentation, since Celebrate collects the steps panel by
        // panel.
        _panels =
        [
            new UnlockBoardPanelView(next),
            new UnlockCratePanelView(next),
            new UnlockDIYPanelView(next),
            new UnlockPlantPanelView(next),
            new UnlockDecorationPanelView(next),
        ];
        Array.ForEach(_panels, panel => _content.Panel.Add(panel));

        next.Clicked += () => Game.Messenger.SendMessage(new LevelUpPanelClosed());
        Subscribe<LevelUpPanelClosed>(_ => ShowNextPanel());
    }

    /// <summary>It was opened for a level-up, and has not yet been told what that unlocks.</summary>
    public bool IsWaiting { get; private set; }

    public void Celebrate(CelebrationUnlockParam param)
    {
        IsWaiting = false;
        _content.Active = true;
        ResetAnimationParameters();
        var (titleKey, tone) = param.LevelUp ? ("level_up_title", Tone.Teal) : ("recipe_unlocked_celeb_header", Tone.Rose);
        _content.SetTitle(Texts.Get(titleKey), tone);
        _content.Emblem.Active = param.LevelUp;
        _content.Unfold(boardAt: (0, 0.15f), LeavesAt, rustleAt: (0.15f, 0.5f), VerticalPunchScale)
            .InsertCallback(FirstPanelAt, ShowNextPanel);
        // Two boards and any number of known crates give six steps: intro and outro for each
        // board, then one pair for all the crates. With nothing to show the queue stays empty, and
        // the callback at 0.3 seconds closes the window.
        foreach (var step in _panels.SelectMany(panel => panel.GetSequences(param)))
        {
            _plannedSequences.Enqueue(step);
        }

        Music.Lower(0);
    }

    protected override void OnActivated() => IsWaiting = true;

    protected override void OnActivated(CelebrationUnlockParam param) => WhileOpen(this.Delay(param.Delay, () => Celebrate(param)));

    protected override void OnDeactivated()
    {
        // The content becomes active only in Celebrate, which also lowers the music, so a window
        // closed while still waiting must not restore it here.
        if (_content.Active)
        {
            Music.Restore();
        }

        IsWaiting = _content.Active = false;

        // Steps left over from a celebration that was cut short would show its unlocks again in the next one.
        _plannedSequences.Clear();
        ResetAnimationParameters();
    }

    private void ResetAnimationParameters()
    {
        _content.ResetAnimation();
        Array.ForEach(_panels, panel => panel.ResetAnimation());
    }

    private void ShowNextPanel()
    {
        if (_plannedSequences.TryDequeue(out var step))
        {
            step();
        }
        else
        {
            Close();
        }
    }
}
