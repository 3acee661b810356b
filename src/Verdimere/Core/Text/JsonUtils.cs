using System.Globalization;

namespace Verdimere.Core;

/// <summary>Adds a member to the text of a flat JSON object. Nothing is escaped, and a nested object gains the member too.</summary>
public static class JsonUtils
{
    public static string AddToJson(string json, string key, string value) => Add(json, key, $"\"{value}\"");

    public static string AddToJson(string json, string key, int value) => Add(json, key, value.ToString(CultureInfo.InvariantCulture));

    private static string Add(string json, string key, string token) =>
        json.Replace("}", $",\"{key}\":{token}}}", StringComparison.Ordinal);
}
