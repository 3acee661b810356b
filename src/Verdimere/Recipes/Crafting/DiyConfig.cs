using Verdimere.Progress;

namespace Verdimere.Recipes;

/// <summary>The recipe of a DIY item, crafted at once from one unit of each ingredient.</summary>
public sealed class DiyConfig : RecipeConfig
{
    public DiySection Category { get; init; }

    [RequiresTypeId(typeof(SeasonPassPlantsConfig))]
    public string SeasonId { get; init; } = "";
}
