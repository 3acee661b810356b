using Newtonsoft.Json;

namespace Verdimere.Recipes;

/// <summary>The categories of the DIY catalog.</summary>
[JsonConverter(typeof(CustomStringEnumConverter))]
public enum DiySection
{
    Dishes = 0,
    Cosmetics = 1,
    Crafts = 2,
    Beverages = 3,
    Decorations = 4,
    Seasonal = 5,
}
