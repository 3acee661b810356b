using System.Globalization;

namespace Verdimere.Tools;

/// <summary>The resident memory of this process, by the kind of mapping that holds it, as Linux tells it.</summary>
internal static class ResidentMemory
{
    private const string Mappings = "/proc/self/smaps";

    /// <summary>Megabytes by kind; empty where the system does not tell.</summary>
    public static Dictionary<string, double> ByKind()
    {
        var kinds = new Dictionary<string, double>();
        if (!File.Exists(Mappings))
        {
            return kinds;
        }

        var kind = "";
        foreach (var line in File.ReadLines(Mappings))
        {
            if (line.StartsWith("Rss:", StringComparison.Ordinal))
            {
                var kilobytes = double.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture);
                kinds[kind] = kinds.GetValueOrDefault(kind) + kilobytes / 1024;
            }
            else if (IsMappingLine(line))
            {
                kind = KindOf(line);
            }
        }

        return kinds;
    }

    // A mapping's line starts with its range of addresses, as "7f00-7f80 rw-p ..."; the lines about it, with a name and a colon.
    private static bool IsMappingLine(string line) =>
        line.IndexOf(' ') is > 0 and var end && line[..end].Contains('-') && !line[..end].EndsWith(':');

    private static string KindOf(string line)
    {
        var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
        var path = fields.Length == 6 ? fields[5].Trim() : "";
        return path switch
        {
            "" => "anonymous",
            "[heap]" => "the C library's heap",
            _ when path.StartsWith("[stack", StringComparison.Ordinal) => "stacks",
            _ when path.StartsWith('[') => "the system's",
            _ when path.Contains("doublemapper", StringComparison.Ordinal) => "code compiled as it runs",
            _ => Path.GetFileName(path),
        };
    }
}
