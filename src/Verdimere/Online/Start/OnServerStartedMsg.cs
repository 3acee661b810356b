namespace Verdimere.Online;

/// <summary>The environment is chosen and the server client is running.</summary>
public readonly record struct OnServerStartedMsg : IMessage;
