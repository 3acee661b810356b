using Newtonsoft.Json;

namespace Verdimere.Online;

/// <summary>Where one environment's server listens, and the key that it asks of every client.</summary>
public sealed record EnvironmentDefinition(
    [property: JsonRequired] EnvironmentType Type,
    string Scheme,
    string Host,
    int Port,
    string ServerKey)
{
    public Uri Address => new UriBuilder(Scheme, Host, Port).Uri;

    // The default text of a record would carry the key into the log.
    public override string ToString() => $"Environment type: {Type}";
}

/// <summary>The settings of the server client.</summary>
public sealed record ServerConfiguration(IReadOnlyList<EnvironmentDefinition> Environments)
{
    public NakamaLogLevel LogLevel { get; init; }

    /// <summary>Keeps a development build from connecting at all.</summary>
    public bool DisableServer { get; init; }

    public EnvironmentDefinition? GetEnvironment(EnvironmentType type) =>
        Environments.FirstOrDefault(definition => definition.Type == type);
}
