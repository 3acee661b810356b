namespace Verdimere.UI;

/// <summary>Ends every flight at once.</summary>
public readonly record struct StopAllDooberMsg : IMessage;

/// <summary>Items are on their way to the basket.</summary>
public readonly record struct SetDooberInventoryMsg(int DooberCount) : IMessage;
