namespace Verdimere.Core;

/// <summary>A bare key, wrapped so that it can stand where a row would.</summary>
public sealed record TypeIdentity(string TypeId) : ITypeIdentity;
