namespace Verdimere.Progress;

/// <summary>One thing that the next level unlocks. A plant is shown only as a shadow under a question mark.</summary>
public sealed class XPBarTooltipReward : RewardTile
{
    private static readonly Color Shadow = Color.Rgb(0x000000, 0.45f);

    private readonly Image _questionMark;

    public XPBarTooltipReward()
    {
        Icon.Sized(170);
        _questionMark = Add(new Image(Icons.Question).Named("Unknown").Sized(76).At(56, -56));
    }

    public void SetPlant(string plantId) => Show(Game.ResourceManager.GetPlantSprite(plantId), isSecret: true);

    public void SetIcon(Sprite? sprite) => Show(sprite, isSecret: false);

    public void SetEmpty() => Active = false;

    private void Show(Sprite? sprite, bool isSecret)
    {
        (Active, _questionMark.Active) = (true, isSecret);
        (Icon.Sprite, Icon.Color) = (sprite, isSecret ? Shadow : Color.White);
    }
}
