using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;
using Newtonsoft.Json;

namespace Verdimere.Data;

/// <summary>The local copies of the sheets, and the index that tells which version of each is there.</summary>
public sealed class SheetCache(IFileSystem files, string folder)
{
    public const string IndexName = "index.json";

    /// <summary>The store's hashes can only be compared with each other, so the cache keeps its own to notice a damaged file.</summary>
    private const string ChecksumsName = "checksums.json";

    private Dictionary<string, string> _checksums = [];

    public static string FolderIn(string dataFolder) => Path.Combine(dataFolder, "RemoteConfigModel", "Cache");

    /// <summary>A map from file name to hash; empty if the text is no such map.</summary>
    public static Dictionary<string, string> ParseIndex(string json)
    {
        try
        {
            return GameJson.Read<Dictionary<string, string>>(json) ?? [];
        }
        catch (JsonException)
        {
            return [];
        }
    }

    /// <summary>Whether this is one harmless step of a path, on any system.</summary>
    public static bool IsPlainName([NotNullWhen(true)] string? name) =>
        !string.IsNullOrEmpty(name) && name.Trim('.', ' ').Length > 0 && !name.Any(letter => letter is '/' or '\\' or ':' or < ' ');

    public static bool IsValidKey(string key) => key is not (IndexName or ChecksumsName) && key.Split('/').All(IsPlainName);

    /// <summary>The keys that must be fetched. They leave the local index first, so that no file ever stands under
    /// another's hash.</summary>
    public List<string> Invalidate(Dictionary<string, string> remoteIndex)
    {
        var index = ParseIndex(Read(IndexName));
        _checksums = ParseIndex(Read(ChecksumsName));
        var stale = remoteIndex.Keys.Where(key => !IsCurrent(key)).ToList();
        if (stale.Count(index.Remove) > 0)
        {
            Write(IndexName, GameJson.Write(index));
        }

        return stale;

        bool IsCurrent(string key) => index.TryGetValue(key, out var hash) && hash == remoteIndex[key]
            && _checksums.GetValueOrDefault(key) == Checksum(Read(key));
    }

    /// <summary>Ends an update in which every sheet has arrived. What has not changed is not written again, so a cache that
    /// cannot be written still serves while it is current.</summary>
    public void WriteIndex(string text)
    {
        var checksums = GameJson.Write(_checksums);
        if (Read(ChecksumsName) != checksums)
        {
            Write(ChecksumsName, checksums);
        }

        if (Read(IndexName) != text)
        {
            Write(IndexName, text);
        }
    }

    public void WriteSheet(string key, string text)
    {
        Write(key, text);
        _checksums[key] = Checksum(text);
    }

    private static string Checksum(string text) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)));

    private string Read(string key) => files.FileExists(PathOf(key)) ? files.ReadAllText(PathOf(key)) : "";

    private void Write(string key, string text)
    {
        files.CreateDirectory(Path.GetDirectoryName(PathOf(key))!);
        files.WriteAtomically(PathOf(key), text);
    }

    private string PathOf(string key) => Path.Combine(folder, key);
}
