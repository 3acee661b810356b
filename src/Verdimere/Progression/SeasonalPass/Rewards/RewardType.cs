namespace Verdimere.Progress;

/// <summary>The kind of a season level's reward.</summary>
public enum RewardType
{
    none,
    coins,
    gems,
    diy_recipe,
    deco_skin,
    crate,
    resource,
}
