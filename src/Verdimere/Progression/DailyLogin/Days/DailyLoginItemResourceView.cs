namespace Verdimere.Progress;

/// <summary>One gift of a day in the calendar: its picture and how many.</summary>
public sealed class DailyLoginItemResourceView : Node
{
    private readonly Image _resourceImage;
    private readonly Label _resourceText;

    public DailyLoginItemResourceView()
    {
        Size = new Vector2(130, 146);
        _resourceImage = Add(new Image().Sized(122).At(0, 10));
        _resourceText = Add(Theme.Title(size: 38).Across(Anchor.Bottom, 52));
    }

    public void Init(DailyLoginPart part, Node parent)
    {
        (_resourceImage.Sprite, _resourceText.Text) = (part.Picture, part.AmountText);
        MoveUnder(parent);
        BringToFront();
        this.SetScale(1);
    }
}
