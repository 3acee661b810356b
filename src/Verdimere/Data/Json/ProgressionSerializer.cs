using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Verdimere.Progress;

namespace Verdimere.Data;

/// <summary>Reads and writes a progression as "12_340": the level, then the experience inside it.</summary>
public sealed class ProgressionSerializer : JsonConverter<Progression>
{
    public const char Separator = '_';

    /// <summary>Sets the result if the text begins with a level; experience that is missing or unreadable counts as 0.</summary>
    public static bool TryParse(string? text, Progression result)
    {
        var pieces = (text ?? "").Split(Separator);
        if (!int.TryParse(pieces[0], CultureInfo.InvariantCulture, out var level))
        {
            return false;
        }

        result.Set(level, pieces.Length > 1 && int.TryParse(pieces[1], CultureInfo.InvariantCulture, out var xp) ? xp : 0);
        return true;
    }

    public override void WriteJson(JsonWriter writer, Progression? value, JsonSerializer serializer) =>
        writer.WriteValue(value?.ToString());

    public override Progression ReadJson(JsonReader reader, Type type, Progression? existing, bool hasExisting, JsonSerializer serializer)
    {
        var result = new Progression();
        TryParse(JToken.Load(reader).ToString(), result);
        return result;
    }
}
