namespace Verdimere.Tutorial;

/// <summary>The key of a tutorial that plays once.</summary>
public readonly record struct OneShotTutorial(int Id);
