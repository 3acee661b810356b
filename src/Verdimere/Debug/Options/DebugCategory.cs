/*
 * Each constant is at once the key that groups the options and the caption and node name of its
 * tab. The order here has no effect: tabs come in the order in which the options first mention a
 * category.
 */
namespace Verdimere.Debug;

/// <summary>The pages of the debug panel.</summary>
public static class DebugCategory
{
    public const string Default = "Default";
    public const string Resources = "Add Resources";
    public const string Backend = "Backend Cheats";
    public const string Misc = "Miscellaneous";
    public const string CratesAndKey = "Crates and Key";
    public const string PlayerInfo = "Player Info";
    public const string Ads = "Ads";
    public const string Balloons = "Idle Resource Balloon";
    public const string Tutorials = "TriggerTutorial";
    public const string QuestTests = "TriggerQuest";
    public const string DailyBonus = "Daily Bonus";
    public const string Truck = "Truck";
    public const string TimeTravel = "Time Travel";
    public const string Seasons = "Seasons";
    public const string Gifts = "TestRemoteGifts";
}
