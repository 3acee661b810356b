namespace Verdimere.Shop;

/// <summary>How much the SDK's users write to the log.</summary>
public enum OrvaneLogLevel
{
    ERROR,
    WARNING,
    DEBUG,
}

/// <summary>The settings of the publisher's SDK.</summary>
public sealed record OrvaneSettings
{
    public OrvaneLogLevel OrvaneLogLevelInEditor { get; init; } = OrvaneLogLevel.WARNING;

    public AttributionTokens Tokens { get; init; } = new();
}

/// <summary>What the attribution service calls each milestone. They are labels, not secrets; an empty one is not sent.</summary>
public sealed record AttributionTokens
{
    public string Interstitial2 { get; init; } = "inter2";

    public string Interstitial4 { get; init; } = "inter4";

    public string Interstitial6 { get; init; } = "inter6";

    public string RewardedVideo2 { get; init; } = "video2";

    public string RewardedVideo4 { get; init; } = "video4";

    public string RewardedVideo6 { get; init; } = "video6";

    public string FirstLevelUp { get; init; } = "level2";

    public string LevelUp { get; init; } = "leveln";

    public string PlantSpeedUp { get; init; } = "speedp";

    public string OrderSkip { get; init; } = "skipor";

    public string TutorialResetStep { get; init; } = "tutend";
}
