/*
 * Lays out a backdrop, a title and the area pictures, which the constructor adds through AddArea.
 * The areas and the close button share the handler BackToGarden, so which area is tapped makes no
 * difference to where the player lands.
 */
namespace Verdimere.Garden;

/// <summary>A map of the garden's areas. Every button on it leads back to the garden.</summary>
public sealed class MetaMapWindow : WindowBase
{
    public MetaMapWindow()
    {
        Container.Add(Theme.Backdrop(Art.Get("UI/Garden/map")));
        Container.Add(new Ribbon(Texts.Get("garden_map_title")).At(Anchor.Top, 0, -250));
        AddArea("market", "garden_market", -200, -500);
        AddArea("nursery", "board_nursery", 200, -300);
        AddArea("flowers", "board_flowers", -200, -50);
        AddArea("fruits", "board_fruits", 210, 190);
        AddArea("veggies", "board_veggies", -140, 430);
        Container.Add(new CloseButton().At(Anchor.TopRight, -90, -250)).Clicked += BackToGarden;
    }

    private static void BackToGarden() => Game.WindowsManager.Open<GardenWindow>();

    /// <summary>
    /// The building's name picks the picture under Garden/Buildings and also names the node, while
    /// nameKey only selects the caption's text.
    /// </summary>
    private void AddArea(string building, string nameKey, float x, float y)
    {
        var area = Container.Add(new IconButton(Art.Get($"Garden/Buildings/{building}"), 280, onTile: false).Named(building).At(x, y));
        area.Add(Theme.Plank(270, 72).At(Anchor.Bottom, 0, -10)).Add(Theme.Title(Texts.Get(nameKey), 34).Stretched(12));
        area.Clicked += BackToGarden;
    }
}
