/*
 * Lets a reactive property be saved as the value it holds. Writing sends simple types straight to
 * the writer and leaves the rest to the serializer. Reading loads the whole token, lets Unwrap
 * strip an older wrapper, and assigns the converted result to the existing property or a new one.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Verdimere.Core;

/// <summary>Writes an observable as its bare value; also reads the {"Value": ...} form of older saves.</summary>
public sealed class ReactivePropertyConverter<TReactive, TBase> : JsonConverter<TReactive>
    where TReactive : ReactiveProperty<TBase>, new()
{
    private const string ValueKey = "Value";
    private const string HasValueKey = "HasValue";

    /// <summary>
    /// True for types with a type code of their own, such as int, string or DateTime.
    /// </summary>
    private static readonly bool IsPlain = Type.GetTypeCode(typeof(TBase)) != TypeCode.Object;

    public override void WriteJson(JsonWriter writer, TReactive? value, JsonSerializer serializer)
    {
        if (value is null)
        {
            writer.WriteNull();
        }
        else if (IsPlain)
        {
            writer.WriteValue(value.Value);
        }
        else
        {
            serializer.Serialize(writer, value.Value);
        }
    }

    public override TReactive ReadJson(JsonReader reader, Type type, TReactive? existing, bool hasExisting, JsonSerializer serializer)
    {
        // Filling the record's own observable lets records expose it without a setter.
        var property = existing ?? new TReactive();
        var token = JToken.Load(reader);
        // A null sets a string property to null, but leaves one of another type at the value it
        // has.
        if (token.Type != JTokenType.Null || typeof(TBase) == typeof(string))
        {
            property.Value = Unwrap(token).ToObject<TBase>(serializer)!;
        }

        return property;
    }

    private static JToken Unwrap(JToken token)
    {
        // Some older saves wrote a value's wrapper as a text.
        if (token is JValue { Value: string text } && AsRecord(text) is { } wrapped && IsWrapper(wrapped))
        {
            return wrapped[ValueKey]!;
        }

        if (token is not JObject record)
        {
            return token;
        }

        if (IsWrapper(record))
        {
            return record[ValueKey]!;
        }

        // A string property that meets a bare object takes its JSON text, as an object cannot
        // convert to a string.
        return typeof(TBase) == typeof(string) ? record.ToString() : record;
    }

    private static bool IsWrapper(JObject record) =>
        record.ContainsKey(ValueKey) && record.Properties().All(member => member.Name is ValueKey or HasValueKey);

    private static JObject? AsRecord(string text)
    {
        if (!text.TrimStart().StartsWith('{'))
        {
            return null;
        }

        try
        {
            // Without this setting, date-like text inside the wrapper would be parsed into a date.
            using var reader = new JsonTextReader(new StringReader(text)) { DateParseHandling = DateParseHandling.None };
            return JObject.Load(reader);
        }
        catch (JsonReaderException)
        {
            return null;
        }
    }
}
