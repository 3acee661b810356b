/*
 * Builds one row of the season's track and animates it when its level is reached or lost.
 * SeasonTrack calls UpdateVisuals with the current state, and _wasReached tells a first showing,
 * which is set at once, from a later change, which is animated. ShowReached handles the marker and
 * the card colours, the two halves get their lock and claim state, and only then does
 * PlayUnlockSeasonalViewAnim add the punches and streaks.
 */
namespace Verdimere.Progress;

/// <summary>One level of the track: its marker between its free and its premium reward.</summary>
public sealed class SeasonalPassRewardView : Node
{
    public const float Width = 972;
    public const float Height = 313;

    /// <summary>How far from the middle each reward stands.</summary>
    public const float HalfX = 272;

    private const float StreakStart = 1.1f;
    private const float StreakSeconds = 0.8f;
    private static readonly Color BlockedColor = Color.Rgb(0xcdbfae);

    private readonly SeasonStageMarker _marker;
    /// <summary>
    /// Holds either nothing or exactly two, the free one first; UpdateVisuals relies on that order.
    /// Without a config row it stays empty and only the marker is shown.
    /// </summary>
    private readonly SeasonalPassRewardClaimView[] _halves = [];
    /// <summary>
    /// Null until the first update, which differs from false: a level not yet reached must still be
    /// drawn once.
    /// </summary>
    private bool? _wasReached;

    public SeasonalPassRewardView(string? seasonId, int level, bool isFinal)
    {
        (Level, Size) = (level, new Vector2(Width, Height));
        if (SeasonalPassHelper.FindLevel(seasonId, level) is { } row)
        {
            _halves =
            [
                Add(new SeasonalPassRewardClaimView(SeasonReward.Of(row, isPremium: false)).Named("Free").At(-HalfX, 0)),
                Add(new SeasonalPassRewardClaimView(SeasonReward.Of(row, isPremium: true)).Named("Premium").At(HalfX, 0)),
            ];
        }
        else
        {
            Log.Error($"Missing level config for season id! {level}, {seasonId}");
        }

        _marker = Add(new SeasonStageMarker(level, isFinal));
    }

    public int Level { get; }

    /// <param name="unlock">Whether the player has reached this level.</param>
    public void UpdateVisuals(bool unlock, bool freeClaimed, bool premiumClaimed, bool isPremium)
    {
        // From null to true the level is drawn without animation, from false to true with it, and
        // from true to true ShowReached is not called.
        var isChanged = _wasReached is not null && unlock != _wasReached;
        if (unlock != _wasReached)
        {
            ShowReached(unlock, animated: isChanged);
        }

        _wasReached = unlock;
        if (_halves is [var free, var premium])
        {
            free.UpdateVisuals(isLocked: !unlock, freeClaimed);
            // The premium reward needs both the level and the premium pass.
            premium.UpdateVisuals(isLocked: !(unlock && isPremium), premiumClaimed);
        }

        // After a reset to level 0 the colours still fade, but no row punches or streaks. A fall
        // to a higher level than 0 does play here, without popping the buttons.
        if (isChanged && Game.Player.LiveOps.SeasonalPass.SP.Level > 0)
        {
            PlayUnlockSeasonalViewAnim(popsButtons: unlock && !freeClaimed);
        }
    }

    private void ShowReached(bool isReached, bool animated)
    {
        _marker.Show(isReached, animated);
        var color = isReached ? Color.White : BlockedColor;
        foreach (var background in _halves.Select(half => half.Background))
        {
            if (animated)
            {
                // The delay lets the marker start first and ends the fade at 1.05 seconds, just
                // before the streaks.
                background.ColorTo(color, 0.25f).SetDelay(0.8f);
            }
            else
            {
                background.Color = color;
            }
        }
    }

    private void PlayUnlockSeasonalViewAnim(bool popsButtons)
    {
        _marker.Punch();
        foreach (var half in _halves)
        {
            half.PunchScale(0.4f, 0.5f, vibrato: 3).SetDelay(1.25f);
            // The free half stands at a negative X and gives -1, the premium half gives 1, so both
            // streaks run outwards from the middle.
            PlayStreak(MathF.Sign(half.X));
            if (popsButtons)
            {
                half.PopClaimButton();
            }
        }
    }

    private void PlayStreak(int side)
    {
        // Each run makes a streak of its own and destroys it at the end, so that none pile up in
        // the row. It stays hidden until 1.1 seconds, then stretches from 60 to 600 wide while it
        // moves and fades.
        var streak = Add(Theme.Glow(0, Color.White).Sized(60, Height).Hidden());
        streak.Sequence()
            .InsertCallback(StreakStart, () => streak.Active = true)
            .Insert(StreakStart, streak.ScaleTo(new Vector2(10, 1), StreakSeconds).SetEase(Ease.Linear))
            .Insert(StreakStart, streak.MoveXTo(side * 700, StreakSeconds).SetEase(Ease.Linear))
            .Insert(StreakStart, streak.FadeTo(0, StreakSeconds).SetEase(Ease.Linear))
            .OnComplete(streak.Destroy);
    }
}
