using Verdimere.Garden;

namespace Verdimere.Board;

/// <summary>The last weeds of this board are gone.</summary>
public readonly record struct BoardRestoredMsg(string TypeId) : IMessage;

/// <summary>Show the repair of this board's building in the garden.</summary>
public readonly record struct RestorationAnimStarted(PoEType BoardId) : IMessage;
