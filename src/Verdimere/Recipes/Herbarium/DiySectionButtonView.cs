/*
 * Draws a category's icon over a highlight and keeps both in step with the list through messages
 * rather than calls. SelectDiySection reaches each button, so the one that matches lights up and
 * the others go dark.
 */
namespace Verdimere.Recipes;

/// <summary>A category's button; it lights up while the list shows its section.</summary>
public sealed class DiySectionButtonView : SectionButtonView<DiySection>
{
    private const float SelectedIconScale = 1.2f;

    private static readonly Vector2 Punch = new(-0.1f, 0.1f);

    private readonly Box _selectedBackground;
    private readonly Image _icon;

    public DiySectionButtonView(DiySection section)
        : base(section)
    {
        this.Sized(120);
        Add(Theme.Inset(0, 0).Stretched());
        _selectedBackground = Add(new Box(Color.Rgb(0xffe879), 28) { BorderColor = Palette.Gold, BorderWidth = 7 }
            .Named("Selected").Stretched().Hidden());
        _icon = Add(new Image(Game.ResourceManager.GetDIYCategoryIcon(section.ToString())).Sized(92));
        this.Listen<SelectDiySection>(message => SetSelected(message.Section == Section));
        // A message about another section assigns Active its own value, which changes nothing.
        this.Listen<EnableDiySectionButton>(message => Active = message.Section == Section ? message.Enable : Active);
    }

    private void SetSelected(bool selected)
    {
        // A punch cut off midway would leave an odd scale behind, so running tweens are stopped
        // and both scales set outright before a new punch starts from them.
        _icon.KillTweens();
        _selectedBackground.KillTweens();
        _icon.SetScale(selected ? SelectedIconScale : 1);
        _selectedBackground.SetScale(1);
        _selectedBackground.Active = selected;
        if (selected)
        {
            _selectedBackground.PunchScale(Punch, 0.15f).SetEase(Ease.OutBounce);
            _icon.PunchScale(Punch, 0.15f).SetEase(Ease.OutBounce);
        }
    }
}
