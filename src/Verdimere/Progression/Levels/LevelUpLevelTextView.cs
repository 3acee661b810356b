namespace Verdimere.Progress;

/// <summary>The player's level, as it is each time this is shown.</summary>
public sealed class LevelUpLevelTextView : Node
{
    private readonly Label _levelText;

    public LevelUpLevelTextView(float fontSize) => _levelText = Add(Theme.Title(size: fontSize).Stretched());

    protected override void OnEnable() => _levelText.Text = Numbers.Plain(Game.Player.Progression.Level);
}
