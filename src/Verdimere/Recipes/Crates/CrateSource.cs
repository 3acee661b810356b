namespace Verdimere.Recipes;

/// <summary>Where a granted crate comes from. Analytics reports these names as they stand.</summary>
public enum CrateSource
{
    market = 0,
    tlq = 1,
    crate_key = 2,
    store = 3,
    sale = 4,
    daily_login = 5,
    season_pass = 6,
    level_up = 7,
    quest = 8,
    debug = 9,
}
