namespace Verdimere.Market;

/// <summary>Moves one item of this product from its board to the basket.</summary>
public readonly record struct CollectProductMsg(string TypeId) : IMessage;
