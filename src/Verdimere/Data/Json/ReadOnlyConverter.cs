using Newtonsoft.Json;

namespace Verdimere.Data;

/// <summary>
/// A converter that only helps with reading: as it says it cannot write, the serializer writes the value by its defaults, and so
/// does a caller who asks the converter itself. It must be attached to a member, not to the value's type, or that would loop.
/// </summary>
public abstract class ReadOnlyConverter<T> : JsonConverter<T>
{
    public sealed override bool CanWrite => false;

    public sealed override T ReadJson(JsonReader reader, Type type, T? existing, bool hasExisting, JsonSerializer serializer) =>
        Read(reader, existing, serializer);

    public override void WriteJson(JsonWriter writer, T? value, JsonSerializer serializer) => serializer.Serialize(writer, value);

    protected abstract T Read(JsonReader reader, T? existing, JsonSerializer serializer);
}
