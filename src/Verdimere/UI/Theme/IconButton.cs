namespace Verdimere.UI;

/// <summary>A picture to click, on a paper tile or on its own.</summary>
public class IconButton : ThemeButton
{
    public IconButton(Sprite? icon, float size = 150, bool onTile = true)
    {
        Size = new Vector2(size);
        if (onTile)
        {
            Add(Art.Image("UI/Theme/tile").Stretched());
        }

        Icon = Add(onTile ? new Image(icon).Sized(size * 0.7f).At(0, size * 0.03f) : new Image(icon).Stretched());
    }

    public Image Icon { get; }
}
