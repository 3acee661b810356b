namespace Verdimere.Data;

/// <summary>A record that <see cref="DataManager"/> loads and saves.</summary>
public interface IPersistentData;
