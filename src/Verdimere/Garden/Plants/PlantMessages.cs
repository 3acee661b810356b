namespace Verdimere.Garden;

/// <summary>Asks to pay for a plant and set it on the first free plot.</summary>
public readonly record struct PlantPlantMsg(string TypeId) : IMessage;

public readonly record struct PlantedNewPlantMsg(string PlantTypeId, int PlotId) : IMessage;

/// <summary>A plant's growing time is over.</summary>
public readonly record struct PlantHarvestReadyMsg(int Id) : IMessage, IIdentity;

/// <summary>Asks to harvest a ripe plant.</summary>
public readonly record struct ClickHarvestPlantMsg(int Id, Vector3 WorldPosition) : IMessage;

/// <summary>A plant is about to be harvested or cleared; its record has not changed yet.</summary>
public readonly record struct HarvestPlantSuccessMsg(int Id) : IMessage;

/// <summary>A harvest went into the basket; <paramref name="PlantId"/> is the plant's type.</summary>
public readonly record struct HarvestPlantEvent(int Amount, int HarvestedTimes, IReadOnlyList<string> Products, string PlantId) : IMessage;

/// <summary>Asks to clear a perished plant off its plot.</summary>
public readonly record struct RemovePerishPlantMsg(int Id, Vector3 WorldPosition) : IMessage, IIdentity;

public readonly record struct IncreasePlantRankMsg(int Id) : IMessage, IIdentity;

/// <summary>Asks to ripen a growing plant for gems.</summary>
public readonly record struct SpeedupPlantMessage(int PlantId) : IMessage;

public readonly record struct PlantSpeedupActivatedMsg(string TypeId, int CurrencyAmount) : IMessage;

/// <summary>A tap on a growing plant opened its menu.</summary>
public readonly record struct OpenContextPlantMenuMsg(int Id) : IMessage;

/// <summary>The plant that the plant menu is about, and the top of that plant in the garden.</summary>
public readonly record struct OpenPlantsContextMenuParam(int PlantId, Vector3 Position) : IWindowParam;

/// <summary>The plant whose rank the upgrade window offers to raise.</summary>
public readonly record struct OpenPlantsContextSpeedupMenuWindowMsg(int PlantId) : IWindowParam;

/// <summary>A plant's harvest bubble was tapped.</summary>
public readonly record struct ClickPlantViewIndicatorMsg(int PlantId) : IMessage;

/// <summary>Brings back the harvest bubbles of all ripe plants.</summary>
public readonly record struct ShowPlantViewIndicatorMsg : IMessage;

/// <summary>Hides every harvest bubble until they are shown again.</summary>
public readonly record struct HidePlantViewIndicatorMsg : IMessage;
