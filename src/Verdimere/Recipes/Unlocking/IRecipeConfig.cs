namespace Verdimere.Recipes;

/// <summary>A sheet row that the player can make once it is unlocked: a plant or a DIY item.</summary>
public interface IRecipeConfig : ITypeIdentity
{
    string NameKey { get; }

    int UnlockLevel { get; }

    /// <summary>True when reaching <see cref="UnlockLevel"/> unlocks it; false when a trigger or a season reward does.</summary>
    bool LevelUnlock { get; }

    /// <summary>The ingredients, in the order they are shown.</summary>
    IReadOnlyList<string> ReqResources { get; }
}
