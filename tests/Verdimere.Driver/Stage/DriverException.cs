namespace Verdimere.Driver;

/// <summary>What was asked of the game is not something a player could do, or the game logged an error.</summary>
public sealed class DriverException(string message) : Exception(message);
