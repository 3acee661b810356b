/*
 * Holds values that can be set only while the object is made; texts default to empty and switches
 * to off, and SettingsWindow reads the privacy link and LOCAL_NOTIFICATION from it.
 */
namespace Verdimere.UI;

/// <summary>The game's web addresses and two master switches.</summary>
[NonTypeIdTesteable]
public sealed class SettingsConfig
{
    public string SUPPORT_ENDPOINT { get; init; } = "";

    public string SUPPORT_EMAIL { get; init; } = "";

    public string PRIVACY_POLICY_URL { get; init; } = "";

    public string FORCE_UPDATE_URL { get; init; } = "";

    public string SURVEY_URL { get; init; } = "";

    public string FACEBOOK_URL { get; init; } = "";

    public string SEASONAL_SURVEY_URL { get; init; } = "";

    public bool LOCAL_NOTIFICATION { get; init; }

    public bool RESET_PLAYER_PROGRESS { get; init; }
}
