namespace Verdimere.Board;

/// <summary>A dusty resource was pressed: offer to clean it.</summary>
public readonly record struct OpenDustyContextMenuMsg(int Id, GridPoint Position) : IMessage;

/// <summary>Clean this resource for gems.</summary>
public readonly record struct UndustItemMsg(BoardResourceData BoardResourceData) : IMessage;
