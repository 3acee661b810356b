namespace Verdimere.Progress;

/// <summary>The paper and the accent colour that set time-limited quests apart from the others.</summary>
public readonly record struct QuestLook(Sprite? Paper, Color Accent)
{
    public static QuestLook Of(bool isTimeLimited) =>
        isTimeLimited ? new(Art.Get("UI/Quests/card_timed"), Palette.Rose) : new(Art.Get("UI/Theme/card"), Palette.Teal);
}
