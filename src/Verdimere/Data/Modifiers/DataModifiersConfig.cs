using Verdimere.Board;
using Verdimere.Garden;
using Verdimere.Recipes;

namespace Verdimere.Data;

/// <summary>The changes that triggers make to the saved game.</summary>
public sealed class DataModifiersConfig : ITypeIdentityCollection<DataModifierConfig>
{
    public List<DataModifierConfig> DataModifiers { get; init; } = [];

    IReadOnlyList<DataModifierConfig> ITypeIdentityCollection<DataModifierConfig>.Collection => DataModifiers;
}

/// <summary>One change. Locks and hidden things become exactly what the row lists; time, gems and products add up.</summary>
public sealed class DataModifierConfig : ITypeIdentity
{
    /// <summary>As <see cref="PinPlant"/>, takes every pin away.</summary>
    public const string Unpin = "NULL";

    [UniqueTypeId]
    public string TriggerId { get; init; } = "";

    public string? PinPlant { get; init; }

    /// <summary>In seconds.</summary>
    public int SkipTime { get; init; }

    public string? SetCrateTimes { get; init; }

    public bool AllowPinReminder { get; init; }

    public List<PoEType> LockPoE { get; init; } = [];

    /// <summary>What a tap on the locked entry at the same position says.</summary>
    [LocalizationField]
    public string[] WrongWayFloaterKeyPoE { get; init; } = [];

    public bool HidePlantsRecipes { get; init; }

    [RequiresTypeId(typeof(PlantsConfig))]
    public string[] HidePlantsPinBtn { get; init; } = [];

    [RequiresTypeId(typeof(SpawnersConfig))]
    public string[] LockSpawners { get; init; } = [];

    [RequiresTypeId(typeof(ResourcesConfig), typeof(DiysConfig))]
    public string[] AddInventoryProducts { get; init; } = [];

    [RequiresTypeId(typeof(ResourcesConfig), typeof(DiysConfig))]
    public string[] CleanInventoryProducts { get; init; } = [];

    public int HardCurrency { get; init; }

    public string? LockCharacter { get; init; }

    public string? UnlockCharacter { get; init; }

    public string TypeId => TriggerId;
}
