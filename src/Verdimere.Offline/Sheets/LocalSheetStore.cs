using System.Net;
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;

namespace Verdimere.Offline;

/// <summary>Serves a folder of sheets for every environment, version and variant, under an index made from their contents.</summary>
public sealed class LocalSheetStore(string folder) : ILocalSite
{
    private const string IndexName = "index.json";

    /// <summary>Texts served in place of, or beside, the folder's files, by their key in the index.</summary>
    public Dictionary<string, string> Overrides { get; } = [];

    private IReadOnlyDictionary<string, string> Files => field ??= Directory.EnumerateFiles(folder, "*.json", SearchOption.AllDirectories)
        .ToDictionary(file => Path.GetRelativePath(folder, file).Replace('\\', '/'));

    public SiteAnswer Answer(SiteRequest request)
    {
        // Production has no variant folder.
        var address =
            Regex.Match(Uri.UnescapeDataString(request.Address.AbsolutePath), "/(prod/config/[^/]+|config/[^/]+/[^/]+)/(?<key>.+)");
        var key = address.Groups["key"].Value;
        return (key == IndexName ? Index() : Read(key)) is { } text ? new(HttpStatusCode.OK, text) : new(HttpStatusCode.NotFound, "");
    }

    private string Index() => JsonHelper.SerializeObject(Files.Keys.Union(Overrides.Keys).Order(StringComparer.Ordinal)
        .ToDictionary(key => key, key => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(Read(key)!)))));

    private string? Read(string key) =>
        Overrides.GetValueOrDefault(key) ?? (Files.TryGetValue(key, out var path) ? File.ReadAllText(path) : null);
}
