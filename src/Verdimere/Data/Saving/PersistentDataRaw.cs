namespace Verdimere.Data;

/// <summary>A save file's text as a server once kept it. The login brings none: the garden always comes from the local files.</summary>
public sealed record PersistentDataRaw;
