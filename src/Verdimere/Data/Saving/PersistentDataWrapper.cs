namespace Verdimere.Data;

/// <summary>Holds one saved record and knows which files it is spread over.</summary>
public abstract class PersistentDataWrapper<T>
    where T : class, IPersistentData, new()
{
    public T Target { get; protected set; } = new();

    public abstract IEnumerable<string> FileNames { get; }

    public void ResetTarget() => Target = new T();

    public abstract IEnumerable<SaveFile> Serialize();

    /// <summary>Takes in the text of one file. If that does not parse, the target is left as it was.</summary>
    public abstract void Populate(string json);
}
