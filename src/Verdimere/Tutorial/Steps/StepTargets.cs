using Verdimere.Garden;

namespace Verdimere.Tutorial;

/// <summary>Finds the things that steps point at. Each answers null while its thing is not there.</summary>
public static class StepTargets
{
    public static Node? HerbariumButton() => Game.WindowsManager.Find<GardenWindow>()?.HerbariumButton;

    /// <summary>The part of the interface that carries an anchor.</summary>
    public static Func<Node?> Anchored(TutorialAnchorType type) =>
        () => Game.TutorialAnchorsProvider.TryGet(type, out var anchor) ? anchor.Parent : null;

    /// <summary>The first shown node of this name in a window.</summary>
    public static Func<Node?> Named<TWindow>(string? name)
        where TWindow : WindowBase
    {
        Node? found = null;
        return () => found = found is { IsActiveInTree: true }
            ? found
            : Game.WindowsManager.Find<TWindow>()?.Descendants().FirstOrDefault(node => node.Name == name && node.IsActiveInTree);
    }

    /// <summary>Something in the garden, for as long as the player is there to see it.</summary>
    public static Func<Node?> InGarden(Func<Node?> find) => () => Game.WindowsManager.IsActive<GardenWindow>() ? find() : null;

    /// <summary>What the player taps to enter the point of entry of this name.</summary>
    public static WorldNode? Building(string? name)
    {
        if (!Enum.TryParse<PoEType>(name, out var place) || !Game.PoEProvider.TryGet(place, out var site))
        {
            return null;
        }

        return (site as PoEBoardProviderView)?.Building ?? site.Descendants().OfType<BuildingEntrance>().FirstOrDefault()
            ?? (WorldNode)site;
    }

    /// <summary>The first plant of a type; if it <paramref name="mustBeRipe"/>, the first that can be harvested or cleared.</summary>
    public static PlantView? Plant(string? typeId, bool mustBeRipe)
    {
        var plot = Game.Player.Plots.FirstOrDefault(plot =>
            plot.Plant.Value is { } plant && plant.TypeId == typeId && (!mustBeRipe || plant.HarvestReady.Value));
        return plot is null ? null : Game.Scene.Children.OfType<GardenScene>().Single().Plots.PlotViews.FindById(plot.Id)?.Plant;
    }
}
