/*
 * Turns each change of the player's experience into a run of the bar from the old total to the new
 * one, and into rewards after a rise in level. Progression calls UpdateLevel, whose tween reports
 * its steps through ShowOnBar and, after a rise, ends in LevelUp. _previousProgression holds the
 * state last handled, and _tween the latest fill. A fill still running is completed before the
 * next one starts and before the game ends or restarts, so that its rewards are not lost.
 */
using Verdimere.Board;
using Verdimere.Garden;
using Verdimere.Recipes;

namespace Verdimere.Progress;

/// <summary>Runs the experience bar after every change and, when it arrives at a higher level, hands out that level's rewards.</summary>
public sealed class PlayerLevelController : BaseController
{
    private const float FillSeconds = 1.6f;

    /// <summary>
    /// A copy, because the player's Progression is changed in place: with a shared instance, old
    /// and new would be equal at every change.
    /// </summary>
    private readonly Progression _previousProgression = Game.Player.Progression.Clone();
    private Tween? _tween;

    public PlayerLevelController()
    {
        Game.WindowsManager.Open<TopBarWindow>();

        var progression = Game.Player.Progression;
        progression.SubscribeOnNext(now => UpdateLevel(now, FillSeconds));
        progression.LevelChanged.Subscribe(_ => Game.Messenger.SendMessage(new LevelUpEvent()));
        Subscribe<GameEndMsg>(_ => SettleBeforeLeaving());
        Subscribe<RestartGameMsg>(_ => SettleBeforeLeaving());
        // SubscribeOnNext does not call back at once, so the bar gets its first values here. Old
        // and new are equal at this point, so a restart hands out no rewards.
        UpdateLevel(progression, 0);
    }

    private static ExperienceConfig Levels => Game.ConfigManager.Get<ExperienceConfig>();

    /// <summary>The level that this much experience in all amounts to.</summary>
    public static int GetLevel(int xp) => Levels.Experience.FindLast(row => row.ExpNeeded <= xp)?.LevelId ?? 1;

    private void UpdateLevel(Progression now, float seconds)
    {
        var before = _previousProgression.Clone();
        _previousProgression.Set(now);
        // A total is null when its level has no row; a total of 0 passes. _previousProgression has
        // already moved on, so the next change is measured from this one.
        if (Levels.TotalXp(before) is not { } from || Levels.TotalXp(now) is not { } to)
        {
            Log.Error($"The experience sheet lacks level {before.Level} or level {now.Level}.");
            return;
        }

        FinishFilling();
        // The total is tweened, not the share inside a level, so that one run can cross level
        // borders.
        _tween = Game.Scene.Tween(from, to, seconds, xp => ShowOnBar((int)MathF.Round(xp)));
        if (now.Level > before.Level)
        {
            _tween.OnComplete(LevelUp);
            // Queued while the bar still fills; the window's content follows with
            // LevelUpPanelOpen, when LevelUp runs.
            Game.QueueManager.Push(new WindowTask<CelebrationUnlockWindow>(TaskPriority.celebrationUnlockWindow));
        }

        if (from >= 1)
        {
            Game.Messenger.SendMessage(new XPChangedMsg());
        }
    }

    private void FinishFilling()
    {
        if (_tween is { IsRunning: true })
        {
            _tween.Complete();
        }
    }

    /// <summary>The new level is saved at once, so its crates must not die with the animation that precedes them.</summary>
    private void SettleBeforeLeaving()
    {
        if (_tween is { IsRunning: true })
        {
            _tween.Complete();
            // Comes after Complete, so that the save includes what LevelUp granted; LevelUp itself
            // only requests a delayed save.
            Game.DataManager.SaveAllPersistentData();
        }
    }

    private static void ShowOnBar(int totalXp)
    {
        var rows = Levels.Experience;
        var level = GetLevel(totalXp);
        var index = rows.FindIndex(row => row.LevelId == level);
        var start = rows[index].ExpNeeded;
        // If levels 1, 2 and 3 start at 0, 100 and 250, a total of 130 shows level 2 with 30 of
        // 150. The last row has no next start to measure against, so it sends its own start twice,
        // which reads as a full bar.
        Game.Messenger.SendMessage(index == rows.Count - 1
            ? new UpdateXpSliderMsg(level, start, start)
            : new UpdateXpSliderMsg(level, totalXp - start, rows[index + 1].ExpNeeded - start));
    }

    /// <summary>Rewards the level the player stands at when the bar arrives, which a later grant may have raised meanwhile.</summary>
    private static void LevelUp()
    {
        var level = Game.Player.Progression.Level;
        List<string> crates = [.. Levels.Experience.Where(row => row.LevelId == level).SelectMany(row => row.FreeCrates)];
        foreach (var crate in crates)
        {
            Game.Messenger.SendMessage(new AddCrateMsg(crate, CrateSource.level_up));
        }

        Game.DataManager.RequestDelayedSave();
        Sfx.Play(AudioClipType.level_up);
        Game.Messenger.SendMessage(new SetBgmVolumeMsg(0));
        var unlocks = new CelebrationUnlockParam(
            Boards: IdsOf(Game.ConfigManager.Get<BoardsConfig>().Boards, row => row.UnlockLevel == level),
            Crates: crates,
            DIYs: IdsOf(Game.ConfigManager.Get<DiysConfig>().Diys, row => row.LevelUnlock && row.UnlockLevel == level),
            Plants: IdsOf(Game.ConfigManager.Get<PlantsConfig>().Plants, row => row.LevelUnlock && row.UnlockLevel == level),
            Decorations: IdsOf(Game.ConfigManager.Get<DecorationsConfig>().Decorations, row => row.UnlockLevel == level),
            LevelUp: true);
        Game.Messenger.SendMessage(new LevelUpPanelOpen(unlocks));
    }

    private static List<string> IdsOf<T>(List<T> rows, Func<T, bool> unlocks)
        where T : ITypeIdentity => [.. rows.Where(unlocks).Select(row => row.TypeId)];
}
