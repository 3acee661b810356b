namespace Verdimere.Progress;

/// <summary>One gift of a day in the calendar: its picture and, under it and clear of it, how many.</summary>
public sealed class DailyLoginItemResourceView : Node
{
    private const float AmountHeight = 50;

    private readonly Image _resourceImage;
    private readonly Label _resourceText;

    public DailyLoginItemResourceView()
    {
        Size = new Vector2(130, 170);
        _resourceImage = Add(new Image().Sized(104).Docked(Anchor.Top, 0, -2));
        _resourceText = Add(Theme.Title(size: 36).Across(Anchor.Bottom, AmountHeight));
    }

    public void Init(DailyLoginPart part, Node parent)
    {
        (_resourceImage.Sprite, _resourceText.Text) = (part.Picture, part.AmountText);
        MoveUnder(parent);
        BringToFront();
        this.SetScale(1);
    }
}
