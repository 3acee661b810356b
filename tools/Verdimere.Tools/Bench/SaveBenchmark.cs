using System.Diagnostics;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Verdimere.Tools;

/// <summary>Serialising a late-game save, against the JSON library writing the same text from plain lists and maps.</summary>
public sealed class SaveBenchmark : IBenchmark
{
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(2);

    public IEnumerable<Figure> Run()
    {
        Saves.LateGame.Build(DateTime.UnixEpoch);
        var data = Game.DataManager;
        var plain = data.Serialize().ConvertAll(file => Plain(JToken.Parse(file.Text)));
        Action save = () => data.Serialize(), floor = () => plain.ConvertAll(JsonConvert.SerializeObject);

        // Both are over so soon that, without this, they would be timed before the runtime has optimised either.
        for (var warming = Stopwatch.StartNew(); warming.Elapsed < WarmUp;)
        {
            save();
            floor();
        }

        yield return Figure.AtMostTimes(1.3, "Serialising a late-game save", save, floor);
    }

    private static object? Plain(JToken token) => token switch
    {
        JObject record => record.Properties().ToDictionary(member => member.Name, member => Plain(member.Value)),
        JArray list => list.Select(Plain).ToList(),
        _ => ((JValue)token).Value,
    };
}
