namespace Verdimere.Board;

/// <summary>The board's view was built anew.</summary>
public readonly record struct UpdatedBoardEvent : IMessage;

/// <summary>The flying picture of the resource with this id has landed on its cell.</summary>
public readonly record struct ResourceFlyAnimationFinishedMsg(int ResourceId) : IMessage;

/// <summary>Act as if the first item of this type had been pressed.</summary>
public readonly record struct ForceClickItemMsg(string TypeId) : IMessage;
