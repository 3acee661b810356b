/*
 * Reads and writes a currency's balance, filling the existing object on reading because the JSON
 * does not carry the currency's type.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Verdimere.Data;

/// <summary>Reads and writes a balance as {"Value": 120, "HasValue": true}. The currency keeps its name.</summary>
public sealed class ReactiveCurrencyConverter : JsonConverter<ReactiveCurrency>
{
    private const string ValueKey = "Value";

    public override void WriteJson(JsonWriter writer, ReactiveCurrency? value, JsonSerializer serializer)
    {
        writer.WriteStartObject();
        writer.WritePropertyName(ValueKey);
        writer.WriteValue(value?.Value ?? 0);
        writer.WritePropertyName("HasValue");
        // Reading looks at Value alone and ignores this member.
        writer.WriteValue(true);
        writer.WriteEndObject();
    }

    public override ReactiveCurrency ReadJson(
        JsonReader reader, Type type, ReactiveCurrency? existing, bool hasExisting, JsonSerializer serializer)
    {
        ArgumentNullException.ThrowIfNull(existing);
        // A missing or null Value counts as 0. Set changes the balance without sending a
        // CurrencyBalanceMsg, so loading is not reported as a gain.
        existing.Set((int?)JObject.Load(reader)[ValueKey] ?? 0);
        return existing;
    }
}
