using System.Globalization;
using Newtonsoft.Json;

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
