namespace Verdimere.Progress;

/// <summary>One season's levels, from level 0 at the bottom to the last at the top, along an ivy that grows with the player.</summary>
public sealed class SeasonTrack : ScrollView
{
    private const float CellHeight = SeasonalPassRewardView.Height;
    private const float TopPadding = 20;
    private const float SeparatorOffset = 15;
    private const float GrowthDelay = 0.22f;
    private const float SnapSeconds = 0.25f;
    private const float SettledDeceleration = 0.135f;

    private readonly SeasonalPassData _pass;
    private readonly List<(SeasonalLevelData Entry, SeasonalPassRewardView Cell)> _rewards = [];
    private readonly SeasonIvy _ivy;
    private readonly Node _separator;
    private int? _shownLevel;

    public SeasonTrack(SeasonalPassData pass)
        : base(Axis.Vertical, new Node("Levels").Sized(SeasonalPassRewardView.Width, pass.Levels.Count * CellHeight + TopPadding))
    {
        _pass = pass;
        _ivy = Content.Add(new SeasonIvy(pass.Levels.Count).Docked(Anchor.Bottom));
        _separator = Content.Add(Art.Image("UI/Events/separator").At(Anchor.Bottom));
        foreach (var (index, entry) in pass.Levels.Index())
        {
            var cell = new SeasonalPassRewardView(pass.SeasonId.Value, entry.Level, isFinal: index == pass.Levels.Count - 1);
            _rewards.Add((entry, Content.Add(cell.Docked(Anchor.Bottom, 0, index * CellHeight))));
        }
    }

    /// <summary>Shows what is reached and claimed. Only what has changed since an earlier call is animated.</summary>
    public void UpdateRewards()
    {
        var level = _pass.SP.Level;
        foreach (var (entry, cell) in _rewards)
        {
            cell.UpdateVisuals(level >= entry.Level, entry.IsRewardClaimed.Value, entry.IsPremRewardClaimed.Value, _pass.IsPremium.Value);
        }

        if (level != _shownLevel)
        {
            ShowLevel(level, animated: _shownLevel is not null && level > 0);
        }
    }

    /// <summary>Glides from the bottom to the player's level, and lets a flick coast only once it is there.</summary>
    public void SnapToTarget()
    {
        this.KillTweens();
        HasInertia = false;
        JumpTo(MaxOffset);
        var level = _pass.SP.Level;
        var target = MaxOffset - Math.Clamp((level + 0.5f) * CellHeight - Rect.Height / 2, 0, MaxOffset);
        if (level >= 1 && level < _rewards.Count)
        {
            ScrollTo(target, SnapSeconds);
        }
        else
        {
            JumpTo(target);
        }

        this.Delay(GrowthDelay, () => (HasInertia, DecelerationRate) = (true, SettledDeceleration));
    }

    /// <summary>Stops a flick where it is, as the window closes.</summary>
    public void StopCoasting()
    {
        this.KillTweens();
        (HasInertia, Velocity) = (false, 0);
    }

    private void ShowLevel(int level, bool animated)
    {
        _shownLevel = level;
        _separator.KillTweens();
        _separator.Active = level < _rewards.Count - 1;
        var separatorY = (level + 1) * CellHeight + SeparatorOffset;
        if (animated)
        {
            _separator.MoveYTo(separatorY, 0.5f).SetDelay(0.5f);
            _ivy.Delay(GrowthDelay, () => _ivy.Grow(_pass.SP.Level));
        }
        else
        {
            _separator.Y = separatorY;
            _ivy.Show(level);
        }
    }
}
