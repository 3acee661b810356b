using Newtonsoft.Json;

namespace Verdimere.Data;

/// <summary>A converter that only helps with reading; the serializer writes the value by its defaults.</summary>
public abstract class ReadOnlyConverter<T> : JsonConverter<T>
{
    public sealed override bool CanWrite => false;

    public sealed override T ReadJson(JsonReader reader, Type type, T? existing, bool hasExisting, JsonSerializer serializer) =>
        Read(reader, existing, serializer);

    public sealed override void WriteJson(JsonWriter writer, T? value, JsonSerializer serializer) => throw new NotImplementedException();

    protected abstract T Read(JsonReader reader, T? existing, JsonSerializer serializer);
}
