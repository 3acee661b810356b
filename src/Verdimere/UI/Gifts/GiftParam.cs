namespace Verdimere.UI;

/// <summary>A gift of currency; its type is the name of a <see cref="GiftType"/>.</summary>
public readonly record struct GiftParam(bool IsRemote, string Id, int Amount, string Type) : IWindowParam;
