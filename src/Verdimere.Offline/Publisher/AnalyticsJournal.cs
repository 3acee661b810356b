using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Verdimere.Offline;

/// <summary>Keeps the latest analytics events in the data folder, one JSON object a line, in two files of bounded size.</summary>
public sealed class AnalyticsJournal(IFileSystem files, string dataFolder, TimeProvider time)
{
    public const string FileName = "analytics.jsonl";
    public const string OlderFileName = "analytics.old.jsonl";
    public const int MostCharactersInAFile = 256 * 1024;

    private static readonly JsonSerializerSettings Named = new() { Converters = [new StringEnumConverter()] };

    private readonly string _path = Path.Combine(dataFolder, FileName);
    private int? _length;
    private bool _isWritable = true;

    /// <summary>After the first refusal of the disk, nothing more is written until the game is launched again.</summary>
    public void Add(TrackedEvent tracked)
    {
        var entry = new { time = time.GetUtcNow(), provider = tracked.Provider, name = tracked.Name, parameters = tracked.Data };
        _isWritable = _isWritable && BestEffort.Write("analytics file", () => Append(JsonHelper.SerializeObject(entry, Named) + "\n"));
    }

    private void Append(string line)
    {
        _length ??= files.FileExists(_path) ? files.ReadAllText(_path).Length : 0;
        if (_length + line.Length > MostCharactersInAFile && files.FileExists(_path))
        {
            files.Move(_path, Path.Combine(dataFolder, OlderFileName));
            _length = 0;
        }

        files.AppendAllText(_path, line);
        _length += line.Length;
    }
}
