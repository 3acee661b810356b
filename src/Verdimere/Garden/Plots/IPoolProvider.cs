namespace Verdimere.Garden;

/// <summary>Lends plant views to the plots.</summary>
public interface IPoolProvider
{
    /// <summary>An active view for a plant of this type, which the caller then initialises.</summary>
    PlantView Pull(string typeId);

    void Push(int plantId);
}
