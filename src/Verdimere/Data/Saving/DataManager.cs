using System.Diagnostics.CodeAnalysis;
using Verdimere.Board;

namespace Verdimere.Data;

/// <summary>Owns the player's saved records.</summary>
public sealed class DataManager
{
    private readonly Dictionary<Type, IManagedData> _storedData = [];

    public PlayerData Player { get; private set; } = new();

    public BoardsData Boards { get; private set; } = new();

    public bool IsSaveRequested { get; private set; }

    public T GetData<T>()
        where T : class, IPersistentData => Player as T ?? (T)(IPersistentData)Boards;

    public void RequestDelayedSave() => IsSaveRequested = true;

    public void SaveAllPersistentData(bool onQuit = false, bool ignoreTutorial = false) => IsSaveRequested = false;

    public void SetData<T>(T data)
        where T : class, IManagedData => _storedData[typeof(T)] = data;

    public bool TryGetData<T>([NotNullWhen(true)] out T? data)
        where T : class, IManagedData
    {
        data = _storedData.GetValueOrDefault(typeof(T)) as T;
        return data is not null;
    }
}
