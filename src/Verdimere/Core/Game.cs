using Verdimere.Board;

namespace Verdimere.Core;

/// <summary>The service locator. Read a manager at the moment of use and never keep it: a restart replaces them all.</summary>
public static class Game
{
    public static Random Random { get; private set; } = new(0);

    public static IMessenger Messenger { get; private set; } = new Messenger();

    public static TimeManager TimeManager { get; private set; } = null!;

    public static ConfigManager ConfigManager { get; private set; } = null!;

    public static DataManager DataManager { get; private set; } = null!;

    /// <summary>The player's record. Loading replaces it, so only gameplay code, which starts later, may hold on to its members.</summary>
    public static PlayerData Player => DataManager.Player;

    public static BoardsData Boards => DataManager.Boards;

    public static ConstantsConfig Constants => ConfigManager.Get<ConstantsConfig>();

    public static IdGenerator IdGenerator { get; private set; } = null!;

    public static ProgressableManager Progressable { get; private set; } = null!;

    public static QueueManager QueueManager { get; private set; } = null!;

    public static BroadcastManager BroadcastManager { get; private set; } = new();
}
