using Newtonsoft.Json;
using Verdimere.Board;

namespace Verdimere.Recipes;

/// <summary>The columns that plant and DIY rows share: the recipe's id, its texts, how it unlocks and what it needs.</summary>
public abstract class RecipeConfig : IRecipeConfig
{
    [UniqueTypeId]
    public string UniqueId { get; init; } = "";

    [LocalizationField]
    public string NameKey { get; init; } = "";

    [LocalizationField]
    public string DescKey { get; init; } = "";

    public int UnlockLevel { get; init; }

    /// <summary>Whether reaching <see cref="UnlockLevel"/> is enough to learn the recipe.</summary>
    public bool LevelUnlock { get; init; }

    [RequiresTypeId(typeof(ResourcesConfig))]
    public string[] ReqResources { get; init; } = [];

    IReadOnlyList<string> IRecipeConfig.ReqResources => ReqResources;

    [JsonIgnore]
    public string TypeId => UniqueId;
}
