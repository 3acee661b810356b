namespace Verdimere.Data;

/// <summary>The player is loaded and repaired. Sent once in a run, whatever failed on the way.</summary>
public readonly record struct ValidatePlayerDataFinishedMsg : IMessage;

/// <summary>The record has been bound to another account of the game server.</summary>
public readonly record struct NewUserIdMsg(string? OldId, string NewId) : IMessage;
