namespace Verdimere.Recipes;

/// <summary>Asks for a plant page's reward; its stars start at <paramref name="StartPoint"/>.</summary>
public readonly record struct ClaimCollectionBookPlantMsg(string PlantTypeId, Vector2 StartPoint) : IMessage;

/// <summary>The book's button in the bottom bar opened or closed it.</summary>
public readonly record struct CollectionBookViewStateChangedMsg(bool IsOpen, bool IsClicked, bool WasOpen) : IMessage;
