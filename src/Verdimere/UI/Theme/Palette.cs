namespace Verdimere.UI;

/// <summary>The game's colours.</summary>
public static class Palette
{
    /// <summary>The brown of every outline, and of text on paper.</summary>
    public static Color Ink { get; } = Color.Rgb(0x54341f);

    public static Color SoftInk { get; } = Color.Rgb(0x8a6a4c);

    public static Color Paper { get; } = Color.Rgb(0xfffaf0);

    public static Color Sand { get; } = Color.Rgb(0xf5dfb0);

    public static Color Wood { get; } = Color.Rgb(0xb0753c);

    public static Color Leaf { get; } = Color.Rgb(0x4c9f3c);

    public static Color Teal { get; } = Color.Rgb(0x219a96);

    public static Color Water { get; } = Color.Rgb(0x2f9be0);

    public static Color Rose { get; } = Color.Rgb(0xe63e6d);

    public static Color Gold { get; } = Color.Rgb(0xf5a623);

    /// <summary>What a popup lays over the screen behind it: half dark, so the garden still shows through.</summary>
    public static Color Shade { get; } = Color.Rgb(0x1e140c, 0.5f);
}
