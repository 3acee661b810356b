namespace Verdimere.Data;

/// <summary>A record that <see cref="DataManager"/> holds for one run and never saves.</summary>
public interface IManagedData;
