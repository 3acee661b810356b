namespace Verdimere.Recipes;

/// <summary>The bottom bar's button for the crate store.</summary>
public sealed class CrateTabBarButton : TabBarButton<CrateStoreWindow>;
