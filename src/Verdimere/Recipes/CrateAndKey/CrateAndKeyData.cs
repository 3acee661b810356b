namespace Verdimere.Recipes;

/// <summary>The player's saved part in a crate-and-key round.</summary>
public sealed class CrateAndKeyData
{
    /// <summary>Empty while the player is in no round.</summary>
    public StringReactiveProperty RoundId { get; init; } = new();

    public IntReactiveProperty Key { get; init; } = new();

    public IntReactiveProperty Crate { get; init; } = new();

    /// <summary>Keys that may still be bought in this round.</summary>
    public IntReactiveProperty KeyLeft { get; init; } = new();
}
