namespace Verdimere.Core;

/// <summary>The kind of device the game runs on, as far as a store's versions are told apart by it.</summary>
public enum DevicePlatform
{
    Desktop,
    Android,
    IOS,
}
