namespace Verdimere.Data;

/// <summary>The player's choices in the settings window.</summary>
public sealed class SettingsData
{
    public FloatReactiveProperty MusicVolume { get; init; } = new(1);

    public FloatReactiveProperty SoundsVolume { get; init; } = new(1);
}
