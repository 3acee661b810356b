using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Verdimere.Data;

/// <summary>Writes an enumeration by name. Reads a name or a number, and nothing as the zero member.</summary>
public sealed class CustomStringEnumConverter : StringEnumConverter
{
    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer) =>
        reader.TokenType == JsonToken.Null || reader.Value is ""
            ? Activator.CreateInstance(objectType)
            : base.ReadJson(reader, objectType, existingValue, serializer);
}
