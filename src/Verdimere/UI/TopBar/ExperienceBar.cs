/*
 * Shows level and progress from UpdateXpSliderMsg. The constructor reads the level from the
 * player, but the bar stays empty until the first message arrives. TopBarWindow switches the bar
 * and its numbers through ShowsBar and ShowsNumbers.
 */
using Verdimere.Progress;

namespace Verdimere.UI;

/// <summary>The player's level on a star, and the bar that leads to the next.</summary>
public sealed class ExperienceBar : ThemeButton
{
    private readonly ProgressBar _bar;
    private readonly Label _level;

    public ExperienceBar()
    {
        Size = new Vector2(320, 120);
        _bar = Add(new ProgressBar(216, 58, Tone.Water).Named("XpSlider").Docked(Anchor.Right, -4));
        _bar.Label.Stretched(24, -8, 12, -8).Named("XpNumbers").Hidden();
        var star = Add(new Image(Icons.Star).Sized(128).Docked(Anchor.Left, 0, 2));
        star.Add(new DooberTargetProviderView(DooberTargetType.xp));
        _level = star.Add(Theme.Title(Numbers.Plain(Game.Player.Progression.Level), 44).Named("Level").Sized(84, 70).At(0, -5));
        this.Listen<UpdateXpSliderMsg>(Show);
    }

    public bool ShowsBar
    {
        get => _bar.Active;
        set => _bar.Active = value;
    }

    public bool ShowsNumbers
    {
        get => _bar.Label.Active;
        set => _bar.Label.Active = value;
    }

    private void Show(UpdateXpSliderMsg xp)
    {
        _level.Text = Numbers.Plain(xp.Level);
        // A higher level in the config means there is still something to fill. If the highest
        // LevelId is 50, a player at 50 gets a full bar with a fixed text instead of numbers, and
        // LevelMaxXP is not used.
        if (Game.ConfigManager.Get<ExperienceConfig>().Experience.Exists(row => row.LevelId > xp.Level))
        {
            _bar.Show(xp.LevelXP, xp.LevelMaxXP);
        }
        else
        {
            (_bar.Value, _bar.Label.Text) = (1, Texts.Get("eoc_progressbar"));
        }
    }
}
