namespace Verdimere.Shop;

/// <summary>Counts the visits to a board on this device.</summary>
public static class AnalyticsStorageHelper
{
    private const string GameCountKey = "OrvaneTrumo_GameCount";

    // The count as last read or written; it is read again only for another device's preferences.
    private static (Preferences? Of, int Count) _cached = (null, -1);

    public static int GetGameCount()
    {
        var preferences = Game.Host.Preferences;
        if (_cached.Of != preferences || _cached.Count < 0)
        {
            _cached = (preferences, preferences.GetInt(GameCountKey));
        }

        return _cached.Count;
    }

    internal static void IncrementGameCount()
    {
        var count = GetGameCount() + 1;
        _cached = (Game.Host.Preferences, count);
        Game.Host.Preferences.SetInt(GameCountKey, count);
    }
}
