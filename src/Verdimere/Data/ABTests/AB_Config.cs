namespace Verdimere.Data;

/// <summary>A test's settings as the publisher serves them.</summary>
public class BaseRemoteSettings : IABTestSettings
{
    public string? Segment { get; set; }

    public string[]? Configs { get; set; }
}

/// <summary>The settings of the test that swaps balancing sheets.</summary>
public sealed class AB_Config : BaseRemoteSettings;
