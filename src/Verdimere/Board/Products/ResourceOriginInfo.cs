namespace Verdimere.Board;

/// <summary>Where a resource comes from, ready to be shown.</summary>
public readonly record struct ResourceOriginInfo(string BoardId, string BoardName, string BoardColor, string ChainName, bool IsBasic);
