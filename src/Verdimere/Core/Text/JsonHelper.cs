using Newtonsoft.Json;

namespace Verdimere.Core;

/// <summary>The game's front of the JSON serializer. Its errors reach the caller.</summary>
public static class JsonHelper
{
    public static string SerializeObject(object? value, JsonSerializerSettings? settings = null) =>
        JsonConvert.SerializeObject(value, settings);

    public static object? DeserializeObject(string json, Type type, JsonSerializerSettings? settings = null) =>
        JsonConvert.DeserializeObject(json, type, settings);

    public static T? DeserializeObject<T>(string json, JsonSerializerSettings? settings = null) =>
        JsonConvert.DeserializeObject<T>(json, settings);
}
