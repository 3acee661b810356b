/*
 * Reads the player's optional settings file and turns it into a record whose values have been
 * checked. Load parses the JSON strictly, then has FindProblem look through the result. A failure
 * to read or parse and a value that fails a check both end in an InvalidSettingsException that
 * carries the path and a reason. Without a file the defaults of the properties apply.
 */
using System.Text;
using Newtonsoft.Json;
using Verdimere.Online;
using Verdimere.Shop;

namespace Verdimere.Offline;

/// <summary>The settings file cannot be used; the message says why, in words for the player.</summary>
public sealed class InvalidSettingsException(string path, string reason) : Exception($"{path} cannot be used: {reason}");

/// <summary>The optional file in the data folder that points the game at real services. See docs/settings.md.</summary>
public sealed record Settings
{
    public const string FileName = "settings.json";

    /// <summary>
    /// Describe compares these with the last part of a JSON path. A new setting that holds a secret
    /// must be added here, or a parse error could quote its value.
    /// </summary>
    private static readonly HashSet<string> SecretMembers =
        [nameof(EnvironmentDefinition.ServerKey), nameof(SurveySettings.AccessKey), nameof(SurveySettings.PlayerIdKey),
            nameof(SurveySettings.TokenKey), nameof(SupportDeskSettings.ApiKey), nameof(OfflineSettings.DebugKey)];

    /// <summary>
    /// A misspelt member is an error instead of being silently ignored. A member set to null keeps
    /// its default, so "Offline": null still leaves an OfflineSettings to check.
    /// </summary>
    private static readonly JsonSerializerSettings Strict = new()
    {
        MissingMemberHandling = MissingMemberHandling.Error,
        NullValueHandling = NullValueHandling.Ignore,
    };

    /// <summary>An environment that is not listed is served by the stand-in.</summary>
    public IReadOnlyList<EnvironmentDefinition> Servers { get; init; } = [];

    public ConfigAdminData? SheetStore { get; init; }

    public SurveySettings? Survey { get; init; }

    public SupportDeskSettings SupportDesk { get; init; } = new();

    public OrvaneSettings Publisher { get; init; } = new();

    public OfflineSettings Offline { get; init; } = new();

    public static Settings Load(IFileSystem files, string dataFolder)
    {
        var path = Path.Combine(dataFolder, FileName);
        if (files.DirectoryExists(path))
        {
            Log.Warning($"{LogText.Visible(path)} is a folder, not a settings file, so the game starts without settings. Move the folder away to put a settings file there.");
        }

        try
        {
            // An empty file deserializes to null and so gives the defaults, just as a missing one
            // does.
            var settings =
                (files.FileExists(path) ? JsonHelper.DeserializeObject<Settings>(files.ReadAllText(path), Strict) : null) ?? new();
            return settings.FindProblem() is { } problem ? throw new InvalidSettingsException(path, problem) : settings;
        }
        catch (Exception exception) when (exception is JsonException || exception.IsFileFailure())
        {
            throw new InvalidSettingsException(path, Describe(exception));
        }
    }

    // The reader's message shows some of the value it stumbled on, which must not be a key's.
    private static string Describe(Exception failure)
    {
        var (member, line, position) = failure switch
        {
            JsonReaderException reading => (reading.Path, reading.LineNumber, reading.LinePosition),
            JsonSerializationException converting => (converting.Path, converting.LineNumber, converting.LinePosition),
            _ => (null, 0, 0),
        };
        // For Servers[0].ServerKey the last part is ServerKey, which is listed, so only the path,
        // line and position are told. File failures have no member and keep their own message.
        return member?.Split('.').Last() is { } name && SecretMembers.Contains(name)
            ? $"the value of {member} cannot be read (line {line}, position {position})."
            : failure.Message;
    }

    /// <summary>
    /// A null entry in the list fails the pattern, as does a missing ServerKey. The scheme must be
    /// in lower case, and the port from 1 to 65535.
    /// </summary>
    private static bool IsUsable(EnvironmentDefinition? server) =>
        server is { Scheme: "http" or "https", Port: > 0 and <= ushort.MaxValue, ServerKey.Length: > 0 }
        && Uri.CheckHostName(server.Host) != UriHostNameType.Unknown;

    /// <summary>
    /// An empty list of campaign ids passes; an empty id or one with a capital letter does not.
    /// </summary>
    private static bool IsUsable(AttributionBasedAdFrequencyConfiguration? frequency) =>
        frequency is not null
        && frequency.CampaignIds().All(id => id.Length > 0 && !id.Any(char.IsUpper))
        && frequency.CustomProperties().ContainsKey(InterstitialGates.AdsPerSessionProperty);

    /// <summary>
    /// Gives the first problem in this order, or null when there is none, so a player with several
    /// mistakes learns of them one start at a time. SheetStore and Survey are checked only when
    /// present.
    /// </summary>
    private string? FindProblem() =>
        !Servers.All(IsUsable) ? "each of Servers needs a Scheme (http or https), a Host, a Port and a ServerKey."
        : SheetStore is not null && WebLink.From(SheetStore.S3Path) is null ? "SheetStore needs an S3Path that is an http or https address."
        : !Offline.AdFrequencies.All(IsUsable)
            ? $"each of AdFrequencies needs campaignIds in lower case and the custom property {InterstitialGates.AdsPerSessionProperty}."
        : Offline is not { SessionSeconds: > 0, RefreshSeconds: > 0 } ? "SessionSeconds and RefreshSeconds of Offline must be above 0."
        : Survey is not null && WebLink.From(Survey.BaseAddress) is null ? "Survey needs a BaseAddress that is an http or https address."
        : Survey is not null && !(IsCipherKey(Survey.PlayerIdKey) && IsCipherKey(Survey.TokenKey))
            ? $"PlayerIdKey and TokenKey of Survey must each be {SurveySettings.CipherKeyLength} ASCII characters, or be left out."
        : null;

    // A key is left out to do without the survey; one of another length would switch it off without a word.
    private static bool IsCipherKey(string? key) => key is null || (key.Length == SurveySettings.CipherKeyLength && Ascii.IsValid(key));
}
