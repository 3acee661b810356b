namespace Verdimere.Recipes;

/// <summary>Where a recipe was pinned from. Analytics reports these names as they stand.</summary>
public enum PinSource
{
    pinboard = 0,
    hint = 1,
    market_small = 2,
    market_big = 3,
    data_modifier = 4,
    truck = 5,
}
