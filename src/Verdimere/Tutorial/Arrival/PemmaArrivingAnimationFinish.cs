namespace Verdimere.Tutorial;

/// <summary>The guide has stepped out of the taxi and looked around.</summary>
public readonly record struct PemmaArrivingAnimationFinish : IMessage;
