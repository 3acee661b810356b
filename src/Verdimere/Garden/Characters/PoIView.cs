namespace Verdimere.Garden;

/// <summary>A place where a character stops, and what it may do there.</summary>
public sealed record PoIView(Vector3 Position, params CharacterAnimationType[] PoIAnimationTypes);
