using System.Diagnostics.CodeAnalysis;
using Verdimere.Board;

namespace Verdimere.Data;

/// <summary>Owns the player's saved records: loads them once, hands them out, and decides when they are written.</summary>
public sealed class DataManager : Node
{
    private readonly Dictionary<Type, IManagedData> _storedData = [];
    private readonly SaveStore _store;
    private readonly string _root;
    private SavedGame _game;
    private bool _gameLoaded;
    private bool _isStopped;
    private bool _saveAtTheEndOfThisFrame;
    private bool _lastGoodIsPastTutorial;

    /// <param name="appVersion">The version of the game: a save of a later one is kept aside before it is written over.</param>
    /// <param name="makeRoom">Frees room on a full disk for a save, and gives the bytes freed.</param>
    public DataManager(IFileSystem files, string root, ConfigManager sheets, string? appVersion = null, Func<long>? makeRoom = null)
    {
        _root = root;
        _store = new SaveStore(files, root, sheets) { AppVersion = appVersion, MakeRoom = makeRoom ?? (() => 0) };
        _game = new SavedGame(sheets);
    }

    /// <summary>A blank record until the load.</summary>
    public PlayerData Player => _game.Player.Target;

    public BoardsData Boards => _game.Boards.Target;

    public void Init()
    {
        Own(Game.Messenger.Subscribe<LoadingComplete>(_ =>
        {
            _gameLoaded = true;
            RequestDelayedSave();
        }));
        Own(Game.Messenger.Subscribe<GameEndMsg>(_ => SaveAllPersistentData(onQuit: true)));
        Own(Game.Messenger.Subscribe<RestartGameMsg>(_ => SaveAllPersistentData()));
        Own(Game.Messenger.Subscribe<GamePauseMsg>(message =>
        {
            if (message.PauseStatus)
            {
                SaveAllPersistentData();
            }
        }));
    }

    public T GetData<T>()
        where T : class, IPersistentData => Player as T ?? (T)(IPersistentData)Boards;

    public string GetRootPath() => _root;

    public void PopulateDatas()
    {
        _game = _store.Load();
        _lastGoodIsPastTutorial = _game.IsWhole && _game.IsPastTutorial;
    }

    public void ResetData<T>()
        where T : class, IPersistentData, new()
    {
        (_game.Player as PersistentDataWrapper<T> ?? _game.Boards as PersistentDataWrapper<T>)?.ResetTarget();
        _lastGoodIsPastTutorial = false;
    }

    /// <summary>Where the files of a garden went that could not be read, so that this run began a new one; null if none.</summary>
    public string? LostGardenFolder => _store.LostGardenFolder;

    /// <inheritdoc cref="SaveStore.NewerGardenFolder"/>
    public string? NewerGardenFolder => _store.NewerGardenFolder;

    /// <inheritdoc cref="SaveStore.NewerGardenVersion"/>
    public string? NewerGardenVersion => _store.NewerGardenVersion;

    /// <inheritdoc cref="SaveStore.HeldBackBy"/>
    public FileFailure? SavesHeldBackBy => _store.HeldBackBy;

    /// <inheritdoc cref="SaveStore.LastGoodFailure"/>
    public FileFailure? LastGoodFailure => _store.LastGoodFailure;

    /// <summary>Moves the files of the loaded garden to where no later save touches them.</summary>
    public void SetFilesAside() => _store.SetAside();

    /// <summary>Asks for a save late in this frame; any number of requests make one save.</summary>
    public void RequestDelayedSave() => _saveAtTheEndOfThisFrame = true;

    /// <summary>Writes every file now, unless the game is still loading or the tutorial holds saves back.</summary>
    public void SaveAllPersistentData(bool onQuit = false, bool ignoreTutorial = false) => Save(onQuit, ignoreTutorial);

    /// <summary>Saves a record now. The others go with it, or an item moved between basket and board would be doubled or lost.</summary>
    public void SavePersistentData<T>()
        where T : class, IPersistentData => SaveAllPersistentData();

    /// <summary>The files that a save would write now.</summary>
    public List<SaveFile> Serialize() => _game.Serialize();

    /// <summary>Deletes the save and its copy. The records in memory stay, and the next save writes them again.</summary>
    public void ClearAllData() => _store.Clear();

    /// <summary>Lets the run end without another save, so that cleared data stays cleared.</summary>
    public void StopSaving() => _isStopped = true;

    /// <summary>The player's file as it lies on disk, for a report to the support desk.</summary>
    public string? FindRecentRawData() => _store.ReadRaw(SaveFileNames.Player);

    public void SetData<T>(T data)
        where T : class, IManagedData => _storedData[typeof(T)] = data;

    public bool TryGetData<T>([NotNullWhen(true)] out T? data)
        where T : class, IManagedData
    {
        data = _storedData.GetValueOrDefault(typeof(T)) as T;
        return data is not null;
    }

    protected override void OnLateUpdate(float deltaTime)
    {
        if (_saveAtTheEndOfThisFrame)
        {
            _saveAtTheEndOfThisFrame = false;
            Save(onQuit: false, ignoreTutorial: false);
        }
    }

    private void Save(bool onQuit, bool ignoreTutorial)
    {
        if (!_gameLoaded || _isStopped || !(ignoreTutorial || Player.Funnel.AllowSaves.Value))
        {
            return;
        }

        Boards.Settle();
        var save = Serialize();
        var isWorthACopy = onQuit || (_game.IsPastTutorial && !_lastGoodIsPastTutorial);
        if (_store.Write(save) && isWorthACopy)
        {
            _store.KeepAsLastGood(save);
            _lastGoodIsPastTutorial = _game.IsPastTutorial;
        }
    }
}
