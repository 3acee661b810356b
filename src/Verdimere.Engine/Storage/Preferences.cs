/*
 * Keeps a small table of strings in memory and mirrors it to one JSON file. The constructor reads
 * the file once; lookups then use only the table, and each set rewrites the whole file atomically.
 * File failures are logged rather than thrown, so callers always get an answer, if need be their
 * fallback.
 */
using System.Globalization;
using System.Text.Json;

namespace Verdimere.Engine;

/// <summary>A few named values of this device, kept apart from the saves. Every change is written at once.</summary>
public sealed class Preferences
{
    public const string FileName = "preferences.json";

    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    private readonly IFileSystem _files;
    private readonly string _path;
    private readonly Dictionary<string, string?> _values;

    public Preferences(IFileSystem files, string folder)
    {
        _files = files;
        _path = Path.Combine(folder, FileName);
        // Read uses both fields above, so they must be set first. A missing file, or one holding
        // just a JSON null, gives an empty table.
        _values = Read() ?? [];
    }

    public bool HasKey(string key) => _values.ContainsKey(key);

    public string GetString(string key, string fallback = "") => _values.GetValueOrDefault(key) ?? fallback;

    /// <summary>
    /// A missing key reads as "", which does not parse, so it ends in the fallback just as "abc"
    /// would.
    /// </summary>
    public int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public void SetString(string key, string value)
    {
        _values[key] = value;
        Write();
    }

    public void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    private Dictionary<string, string?>? Read()
    {
        try
        {
            return _files.FileExists(_path) ? JsonSerializer.Deserialize<Dictionary<string, string?>>(_files.ReadAllText(_path)) : null;
        }
        catch (Exception exception) when (exception is JsonException || exception.IsFileFailure())
        {
            // Takes the first free number: with damaged-1 present, the file becomes damaged-2.
            // Moving it keeps the next write from replacing it.
            var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{_path}.damaged-{n}").First(path => !_files.FileExists(path));
            Log.Warning($"The preferences cannot be read, so the defaults apply. The file is kept as {aside}. {exception.Message}");
            Attempt(() => _files.Move(_path, aside));
            return null;
        }
    }

    private void Write() => Attempt(() => _files.WriteAtomically(_path, JsonSerializer.Serialize(_values, Indented)));

    /// <summary>
    /// After a failed write the new value still holds in memory, and the next successful write
    /// saves it too.
    /// </summary>
    private void Attempt(Action change)
    {
        try
        {
            change();
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            Log.Error($"Cannot write {_path}: {exception.Message}");
        }
    }
}
