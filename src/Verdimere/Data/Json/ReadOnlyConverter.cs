using Newtonsoft.Json;

namespace Verdimere.Data;

/// <summary>
/// A converter that only helps with reading; the serializer writes the value by its defaults. It has no way of writing by
/// design: as it says it cannot write, the serializer never asks it to, and a caller who does is told so.
/// </summary>
public abstract class ReadOnlyConverter<T> : JsonConverter<T>
{
    public sealed override bool CanWrite => false;

    public sealed override T ReadJson(JsonReader reader, Type type, T? existing, bool hasExisting, JsonSerializer serializer) =>
        Read(reader, existing, serializer);

    public sealed override void WriteJson(JsonWriter writer, T? value, JsonSerializer serializer) =>
        throw new NotImplementedException($"{GetType().Name} only reads {typeof(T).Name}; the serializer writes it by its own rules.");

    protected abstract T Read(JsonReader reader, T? existing, JsonSerializer serializer);
}
