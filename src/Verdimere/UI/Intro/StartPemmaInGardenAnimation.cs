namespace Verdimere.UI;

/// <summary>Puts the guide into the garden, either arriving or already there.</summary>
public readonly record struct StartPemmaInGardenAnimation(bool Arriving) : IMessage;
