namespace Verdimere.Garden;

/// <summary>Asks to buy a locked plot.</summary>
public readonly record struct UnlockPlotMsg(int Id) : IMessage;

/// <summary>A plot was bought; carries both of its prices, whichever was paid.</summary>
public readonly record struct PlotUnlockedMsg(int SoftCurrency, int HardCurrency) : IMessage;

/// <summary>An open, empty plot was tapped.</summary>
public readonly record struct OnClickEmptyPlotMsg(int PlotId) : IMessage;

/// <summary>Shows or hides the arrows over the plots that can take a plant.</summary>
public readonly record struct PlotModeMsg(bool PlotMode) : IMessage;

/// <summary>A plot that shows its arrow was tapped.</summary>
public readonly record struct RequestPlantPlantMsg(int PlotId) : IMessage;

/// <summary>The locked plot that the plot menu offers, and where it lies.</summary>
public readonly record struct OpenPlotsContextMenuMsg(int PlotId, Vector3 Position) : IWindowParam;
