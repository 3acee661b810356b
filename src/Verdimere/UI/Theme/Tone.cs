namespace Verdimere.UI;

/// <summary>The colours that the theme's parts come in.</summary>
public enum Tone
{
    /// <summary>The one main action of a screen.</summary>
    Green,

    Teal,

    Gold,

    /// <summary>Giving up or throwing away.</summary>
    Rose,

    /// <summary>A quiet choice.</summary>
    Paper,

    /// <summary>Experience.</summary>
    Water,
}

internal static class ToneExtensions
{
    /// <summary>The picture of a part in this tone.</summary>
    public static Sprite? Of(this Tone tone, string part) => Art.Get($"UI/Theme/{part}_{tone.ToString().ToLowerInvariant()}");
}
