namespace Verdimere.Shop;

/// <summary>The id of this installation, which is also the player's id towards analytics and support.</summary>
public static class AnalyticsUserIdHelper
{
    private const string Key = "ORVANE_ANALYTICS_USER_IDENTIFIER";

    public static string GetUserId()
    {
        var preferences = Game.Host.Preferences;
        if (preferences.GetString(Key) is not { Length: > 0 } id)
        {
            preferences.SetString(Key, id = Game.Host.Outside.NewId().ToString());
        }

        return id;
    }
}
