namespace Verdimere.Core;

/// <summary>The window was minimised (true) or brought back (false).</summary>
public readonly record struct GamePauseMsg(bool PauseStatus) : IMessage;

/// <summary>The application is about to end.</summary>
public readonly record struct GameEndMsg : IMessage;

/// <summary>Ends this run and starts the game again from the loading screen.</summary>
public readonly record struct RestartGameMsg : IMessage;

/// <summary>The server has a session and the publisher SDK is ready, so the player's data may be fetched.</summary>
public readonly record struct LoadPlayerDataMsg : IMessage;
