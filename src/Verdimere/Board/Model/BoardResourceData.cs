namespace Verdimere.Board;

/// <summary>A mergeable item; its type is a row of <see cref="ResourcesConfig"/>.</summary>
public sealed class BoardResourceData : BoardItemData;
