namespace Verdimere.UI;

/// <summary>The places that rewards fly to.</summary>
public enum DooberTargetType
{
    basket,
    diamond,
    home,
    coin,
    xp,
    pinned_recipe_view,
    crate_and_keys,
    seasonal_badge,
}
