namespace Verdimere.Data;

/// <summary>A sheet that an operation cannot do without is absent or unreadable.</summary>
public sealed class MissingSheetException(Type sheet) : Exception($"The sheet {sheet.Name} is missing.");
