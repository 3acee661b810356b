namespace Verdimere.Recipes;

/// <summary>Asks for one item of a DIY recipe to be crafted.</summary>
public readonly record struct CraftDIYMsg(string TypeId) : IMessage;

/// <summary>One DIY item was crafted and is in the basket.</summary>
public readonly record struct DIYCraftedMsg(string TypeId) : IMessage;
