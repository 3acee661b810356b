using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Verdimere.Data;

/// <summary>Reads the pinned recipes by slot, or the single {"Value": id} of older saves into slot 0.</summary>
public sealed class PinnedRecipeConverter : ReadOnlyConverter<ReactiveDictionary<int, string>>
{
    protected override ReactiveDictionary<int, string> Read(
        JsonReader reader, ReactiveDictionary<int, string>? existing, JsonSerializer serializer)
    {
        var token = JToken.Load(reader);
        if (token is JObject record && record.TryGetValue("Value", out var single))
        {
            return (string?)single is { Length: > 0 } id ? new() { [0] = id } : [];
        }

        return token.ToObject<ReactiveDictionary<int, string>>(serializer) ?? [];
    }
}
