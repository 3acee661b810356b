namespace Verdimere.Board;

/// <summary>The last weeds of this board are gone.</summary>
public readonly record struct BoardRestoredMsg(string TypeId) : IMessage;
