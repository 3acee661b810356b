namespace Verdimere.Garden;

/// <summary>Opens the map of the garden's areas. Its children are its face.</summary>
public sealed class MetaMapButtonView : ThemeButton
{
    public MetaMapButtonView() => Clicked += () => Game.WindowsManager.Open<MetaMapWindow>();
}
