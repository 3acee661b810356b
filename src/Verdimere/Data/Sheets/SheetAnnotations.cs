namespace Verdimere.Data;

// The running game reads none of these marks. They state the rules that check-content holds the sheets to.

/// <summary>This member is the row's key; keys are unique within the sheet.</summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Field)]
public sealed class UniqueTypeIdAttribute : Attribute;

/// <summary>Rows of this sheet may share a key.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class AcceptsDuplicatedTypeIdAttribute : Attribute;

/// <summary>This sheet is left out of the key checks.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class NonTypeIdTesteableAttribute : Attribute;

/// <summary>Each id in this member is the key of a row of one of the named sheets.</summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Field)]
public sealed class RequiresTypeIdAttribute(params Type[] sheets) : Attribute
{
    public IReadOnlyList<Type> Sheets { get; } = sheets;
}

/// <summary>The value is a level of the experience sheet.</summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Field)]
public sealed class RequiresLevelIdAttribute : Attribute;

/// <summary>The id in this member stands for one resource of each season's plant, and all of those must exist.</summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Field)]
public sealed class SeasonalResourceFieldAttribute(Type seasonPlantsSheet, Type resourcesSheet) : Attribute
{
    public Type SeasonPlantsSheet { get; } = seasonPlantsSheet;

    public Type ResourcesSheet { get; } = resourcesSheet;
}

/// <summary>The value is a key of the text tables.</summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Field)]
public sealed class LocalizationFieldAttribute : Attribute;

/// <summary>This member is left out of the checks.</summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Field)]
public sealed class NonTesteableFieldAttribute : Attribute;
