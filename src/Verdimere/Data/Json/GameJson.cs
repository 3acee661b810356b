using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Verdimere.Data;

/// <summary>How saves and sheets are turned into JSON and back, the same under any culture and time zone.</summary>
public static class GameJson
{
    private static readonly WholeListsResolver Contracts = new();

    private static readonly JsonSerializer Writer = new() { ContractResolver = Contracts, DateTimeZoneHandling = DateTimeZoneHandling.Utc };

    private static readonly JsonSerializer Reader = new()
    {
        ContractResolver = Contracts,
        DateTimeZoneHandling = DateTimeZoneHandling.Utc,

        // An id that happens to look like a date must stay the text it is.
        DateParseHandling = DateParseHandling.None,

        // A null list in a file leaves the record's empty one in place.
        NullValueHandling = NullValueHandling.Ignore,
        CheckAdditionalContent = true,
        Converters = { new CustomStringEnumConverter() },
    };

    /// <summary>
    /// Works out, on another thread, how records of these types and of all that they hold are read, so that the first read of each
    /// does not: for a sheet of many row types that took a window's first opening some 25 ms. Reads nothing.
    /// </summary>
    public static void PrepareReading(IEnumerable<Type> types) =>
        ThreadPool.UnsafeQueueUserWorkItem(
            static types =>
            {
                try
                {
                    Prepare(types, []);
                }
                catch (Exception error) when (error is JsonException or ArgumentException or InvalidOperationException)
                {
                    // The read itself finds the same fault, and reports it where it can be told to the player.
                }
            },
            types.ToList(),
            preferLocal: false);

    private static void Prepare(IEnumerable<Type> types, HashSet<Type> seen)
    {
        foreach (var type in types.Where(seen.Add))
        {
            switch (Contracts.ResolveContract(type))
            {
                case JsonObjectContract record:
                    Prepare(record.Properties.Select(property => property.PropertyType).OfType<Type>(), seen);
                    break;
                case JsonArrayContract list when list.CollectionItemType is { } item:
                    Prepare([item], seen);
                    break;
                case JsonDictionaryContract map when map.DictionaryValueType is { } value:
                    Prepare([value], seen);
                    break;
            }
        }
    }

    public static string Write(object? record)
    {
        using var text = new StringWriter(CultureInfo.InvariantCulture);
        Writer.Serialize(text, record);
        return text.ToString();
    }

    /// <summary>Null for an empty text or the literal null.</summary>
    /// <exception cref="JsonException">The text is not a record of this type.</exception>
    public static object? Read(string json, Type type)
    {
        try
        {
            return Reader.Deserialize(new StringReader(json), type);
        }
        catch (Exception error) when (error is ArgumentException or FormatException or InvalidCastException or OverflowException)
        {
            throw new JsonSerializationException(error.Message, error);
        }
    }

    /// <inheritdoc cref="Read(string, Type)"/>
    public static T? Read<T>(string json)
        where T : class => (T?)Read(json, typeof(T));
}
