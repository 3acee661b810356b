using Newtonsoft.Json;

namespace Verdimere.Tutorial;

/// <summary>Reads the older market-tutorial flag as a completed one-shot tutorial.</summary>
public sealed class MarketTutorialConvertToOneShot : ReadOnlyConverter<OneShotTutorials>
{
    private static readonly OneShotTutorial MarketTutorial = new(5000);

    // Its rules refuse a write through it outright, as one never written: the serializer writes the record by its defaults.
    public override void WriteJson(JsonWriter writer, OneShotTutorials? value, JsonSerializer serializer) =>
        throw new NotImplementedException($"{GetType().Name} only reads {typeof(OneShotTutorials).Name}; the serializer writes it by its own rules.");

    protected override OneShotTutorials Read(JsonReader reader, OneShotTutorials? existing, JsonSerializer serializer)
    {
        var tutorials = serializer.Deserialize<OneShotTutorials>(reader) ?? new OneShotTutorials();
        if (tutorials.TriggeredMarketTutorial && !tutorials.Completed.Contains(MarketTutorial))
        {
            tutorials.Completed.Add(MarketTutorial);
        }

        return tutorials;
    }
}
