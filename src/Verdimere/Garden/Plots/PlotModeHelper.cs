namespace Verdimere.Garden;

/// <summary>The mode in which arrows mark the free plots, and a tap on one plants a plant that was chosen beforehand.</summary>
public sealed class PlotModeHelper(GardenPlots gardenPlots) : Node
{
    /// <summary>The type of the plant that a tap will plant; forgotten when the mode ends.</summary>
    public string ActivePlant { get; set; } = "";

    public void ChangePlotMode(bool newPlotMode)
    {
        Game.Messenger.SendMessage(new PlotModeMsg(newPlotMode));
        if (gardenPlots.GetNextAvailablePlot() is { } plot)
        {
            Game.GardenCamera.MoveCamera(plot.WorldPosition, 1, force: true);
        }

        if (!newPlotMode)
        {
            ActivePlant = "";
        }
    }

    /// <summary>Plants the chosen plant and ends the mode; the plant takes the free plot with the lowest id, not the tapped one.</summary>
    public void OnRequestPlantPlant(RequestPlantPlantMsg message)
    {
        Game.Messenger.SendMessage(new PlantPlantMsg(ActivePlant));
        ChangePlotMode(false);
    }

    protected override void OnEnable() => this.ListenWhileEnabled<RequestPlantPlantMsg>(OnRequestPlantPlant);
}
