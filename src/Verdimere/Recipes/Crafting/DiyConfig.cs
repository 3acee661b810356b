using Verdimere.Board;
using Verdimere.Progress;

namespace Verdimere.Recipes;

/// <summary>The recipe of a DIY item, crafted at once from one unit of each ingredient.</summary>
public sealed class DiyConfig : IRecipeConfig
{
    [UniqueTypeId]
    public string UniqueId { get; init; } = "";

    [LocalizationField]
    public string NameKey { get; init; } = "";

    [LocalizationField]
    public string DescKey { get; init; } = "";

    public int UnlockLevel { get; init; }

    public bool LevelUnlock { get; init; }

    [RequiresTypeId(typeof(ResourcesConfig))]
    public string[] ReqResources { get; init; } = [];

    public DiySection Category { get; init; }

    [RequiresTypeId(typeof(SeasonPassPlantsConfig))]
    public string SeasonId { get; init; } = "";

    public string TypeId => UniqueId;
}
