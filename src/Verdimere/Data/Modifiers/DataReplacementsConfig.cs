namespace Verdimere.Data;

/// <summary>Texts replaced in every save file before it is read, so that old saves follow renamed ids.</summary>
[NonTypeIdTesteable]
public sealed class DataReplacementsConfig
{
    public List<DataReplacementConfig> DataReplacements { get; init; } = [];
}

/// <summary>A text to find, and what to put in its place.</summary>
public sealed class DataReplacementConfig
{
    public string OldValue { get; init; } = "";

    public string NewValue { get; init; } = "";
}
