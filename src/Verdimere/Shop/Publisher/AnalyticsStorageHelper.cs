namespace Verdimere.Shop;

/// <summary>Counts the visits to a board on this device.</summary>
public static class AnalyticsStorageHelper
{
    private const string GameCountKey = "OrvaneTrumo_GameCount";

    public static int GetGameCount() => Game.Host.Preferences.GetInt(GameCountKey);

    internal static void IncrementGameCount() => Game.Host.Preferences.SetInt(GameCountKey, GetGameCount() + 1);
}
