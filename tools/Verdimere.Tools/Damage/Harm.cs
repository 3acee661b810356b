using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Verdimere.Tools;

/// <summary>One way in which a file goes bad. It gives the new bytes, and says what it did.</summary>
public sealed record Harm(string Name, Func<byte[], Random, (byte[] Bytes, string Detail)> Apply)
{
    private static readonly string[] Strangers = ["null", "7", "-1.5", "true", "\"text\"", "[]", "[null]", "[1]", "{}", "{\"a\":1}"];

    public static Harm[] All { get; } =
        [new("truncated", Truncate), new("bit-flipped", FlipBit), new("emptied", Empty), new("wrongly typed", Retype)];

    private static (byte[], string) Truncate(byte[] bytes, Random random)
    {
        var length = random.Next(1, bytes.Length);
        return (bytes[..length], $"to {length} bytes");
    }

    private static (byte[], string) FlipBit(byte[] bytes, Random random)
    {
        const int Context = 30;
        var (flipped, at) = (bytes.ToArray(), random.Next(bytes.Length));
        flipped[at] ^= (byte)(1 << random.Next(8));
        var around = Math.Max(0, at - Context)..Math.Min(bytes.Length, at + Context);
        return (flipped, $"at byte {at}: {Encoding.UTF8.GetString(flipped[around]).ReplaceLineEndings(" ")}");
    }

    // A power cut leaves a file either without a length or full of zeros.
    private static (byte[], string) Empty(byte[] bytes, Random random) =>
        random.Next(2) == 0 ? ([], "to nothing") : (new byte[bytes.Length], "to zeros");

    // Each level of the tree is as likely as the next, or nearly every case would be one cell of a grid.
    private static (byte[], string) Retype(byte[] bytes, Random random)
    {
        const int OneInSoManyStopsHere = 6;
        using var reader = new JsonTextReader(new StringReader(Encoding.UTF8.GetString(bytes)));
        reader.DateParseHandling = DateParseHandling.None;
        var root = JToken.Load(reader);
        var value = root;
        while (value.HasValues && random.Next(OneInSoManyStopsHere) > 0)
        {
            var child = value.ElementAt(random.Next(value.Count()));
            value = child is JProperty member ? member.Value : child;
        }

        var stranger = Strangers.Select(JToken.Parse).Where(other => other.Type != value.Type).ToList().PickOne(random);
        var detail = $"at ${value.Path}: {stranger.ToString(Formatting.None)}";
        if (value != root)
        {
            value.Replace(stranger);
        }

        return (Encoding.UTF8.GetBytes((value == root ? stranger : root).ToString(Formatting.None)), detail);
    }
}
