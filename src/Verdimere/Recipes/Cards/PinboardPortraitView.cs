/*
 * Shows a customer's portrait, ticked when the player has enough, and opens the count beneath it
 * when tapped.
 */
namespace Verdimere.Recipes;

/// <summary>A customer who wants what a recipe yields. A tap tells how much of it the player has.</summary>
public sealed class PinboardPortraitView : ThemeButton
{
    private const float Side = 88;

    private readonly Image _portrait;
    private readonly Image _checkmark;
    private readonly PinboardPortraitCountView _countView;

    public PinboardPortraitView()
    {
        this.Sized(Side);
        Add(Art.Image("UI/Recipes/portrait").Stretched());
        // The corner radius of 44 exceeds half of the mask's 76 side, which makes it round. The
        // picture is 132 wide, so it fills the circle though it sits off centre.
        _portrait = Add(new Mask { CornerRadius = Side / 2 }.Stretched(6)).Add(new Image().Sized(Side * 1.5f).At(0, -Side * 0.14f));
        _checkmark = Add(new Image(Icons.Check).Named("Check").Sized(38).At(Anchor.BottomRight, -16, 10));
        _countView = Add(new PinboardPortraitCountView().At(Anchor.Bottom, -16, -26).Hidden());
        Clicked += _countView.Show;
    }

    public void Init(Sprite? customerSprite, int count, int targetCount)
    {
        _portrait.Sprite = customerSprite;
        // Having exactly enough counts: 5 of 5 is ticked, 4 of 5 is not.
        _checkmark.Active = count >= targetCount;
        _countView.Init(count, targetCount);
    }
}
