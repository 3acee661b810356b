using Newtonsoft.Json;
using Newtonsoft.Json.Converters;
using Newtonsoft.Json.Serialization;

namespace Verdimere.Online;

/// <summary>The server's JSON: members in snake case, enumerations by name, numbers read plain or quoted.</summary>
public static class ApiJson
{
    private static readonly JsonSerializerSettings Settings = new()
    {
        ContractResolver = new DefaultContractResolver { NamingStrategy = new SnakeCaseNamingStrategy() },
        Converters = [new StringEnumConverter()],
        DateParseHandling = DateParseHandling.None,
        NullValueHandling = NullValueHandling.Ignore,
    };

    public static string Write(object record) => JsonHelper.SerializeObject(record, Settings);

    /// <exception cref="JsonException">The text is empty or not such a record.</exception>
    public static T Read<T>(string json)
        where T : class => JsonHelper.DeserializeObject<T>(json, Settings) ?? throw new JsonException("The body is empty.");
}
