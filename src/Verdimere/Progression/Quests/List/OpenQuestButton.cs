/*
 * Draws the quest tab's tick, unseen badge, particles and countdown from the player's active
 * quests. Refresh redraws them when the tab is enabled, when the number of quests changes and when
 * a followed quest's Viewed or Completed changes. It does nothing while the tab is not active in
 * the tree, and OnEnable makes up for what was missed. At most one of the two loops is started at
 * a time, after PauseAllTweens has put both at rest.
 */
using Verdimere.Garden;

namespace Verdimere.Progress;

/// <summary>The tab that opens the quest list. It shows what waits there, and how long the most pressing quest has left.</summary>
public sealed class OpenQuestButton : TabBarButton<QuestsWindow>
{
    private readonly Node _completeIcon;
    private readonly Node _newQuestIcon;
    private readonly Particles _particles;
    private readonly CountdownView _tlqTimer;
    private readonly Tween _readyLoop;
    private readonly Tween _unseenLoop;

    public OpenQuestButton()
    {
        _particles = Add(Theme.Twinkles(perSecond: 3).Stretched());
        _particles.PlaysWhenEnabled = false;
        _tlqTimer = Add(new CountdownView(176, 46).At(Anchor.Top, 6, 40));
        _completeIcon = Add(new Image(Icons.Check).Named("Ready").Sized(72).At(Anchor.TopRight, -34, -14));
        _newQuestIcon = Add(new Badge().Named("Unseen"));
        _readyLoop = this.ScaleTo(1.25f, 0.5f).From(Vector2.One).SetLoops(Tween.Forever, LoopType.Yoyo);
        _unseenLoop = this.Sequence()
            .Append(this.PunchRotation(10, 2, vibrato: 3))
            .Append(_newQuestIcon.PunchScale(0.2f, 1, vibrato: 3))
            .AppendInterval(0.5f)
            .SetLoops(Tween.Forever);
        PauseAllTweens();
    }

    private static ReactiveCollection<QuestData> Quests => Game.Player.Quests.Active;

    protected override void OnCreate()
    {
        // Quests already on the list raise no add event, so they are followed here and later ones
        // through ObserveAdd.
        Quests.ToList().ForEach(Follow);
        Own(Quests.ObserveAdd().Subscribe(added => Follow(added.Value)));
        Own(Quests.ObserveCountChanged().Subscribe(_ => Refresh()));
    }

    protected override void OnEnable() => Refresh();

    protected override void OnDisable()
    {
        base.OnDisable();
        PauseAllTweens();
    }

    /// <summary>
    /// A reactive property emits its current value on subscribing; Skip(1) drops it, so only real
    /// changes cause a refresh.
    /// </summary>
    private void Follow(QuestData quest) => Own(quest.Viewed.Skip(1).Merge(quest.Completed.Skip(1)).Subscribe(_ => Refresh()));

    private void Refresh()
    {
        if (IsActiveInTree)
        {
            UpdateBreadcrumb();
            UpdateTimeLimitedTimer();
        }
    }

    private void UpdateBreadcrumb()
    {
        // Whatever the last refresh started is stopped first, since the tick or badge it belonged
        // to may be gone.
        PauseAllTweens();
        var isUsable = Interactable && !PoEHelper.IsLock(PoEType.BottomBar);
        _completeIcon.Active = isUsable && Quests.Any(quest => quest.Completed.Value);
        // The tick takes precedence: with one completed and one unseen quest only the tick shows,
        // and _readyLoop runs.
        _newQuestIcon.Active = isUsable && !_completeIcon.Active && Quests.Any(quest => !quest.Viewed.Value);
        if (_completeIcon.Active || _newQuestIcon.Active)
        {
            _particles.Play();
            (_completeIcon.Active ? _readyLoop : _unseenLoop).Restart();
        }
    }

    private void UpdateTimeLimitedTimer()
    {
        // With the cast to a nullable date, Min gives null for an empty sequence instead of
        // throwing, and null then hides the timer.
        var earliest = Quests.Where(quest => quest.TimeLimited.Value && !quest.Completed.Value)
            .Min(quest => (DateTime?)quest.EndTime.Value);
        _tlqTimer.Active = earliest is not null;
        _tlqTimer.Show(() => earliest);
    }

    /// <summary>
    /// One loop scales this node and the other turns it, so both values are also set back by hand
    /// after the rewinds.
    /// </summary>
    private void PauseAllTweens()
    {
        _particles.Stop();
        _readyLoop.Rewind();
        _unseenLoop.Rewind();
        (Scale, Rotation) = (Vector2.One, 0);
    }
}
