namespace Verdimere.Online;

/// <summary>What a tester's link asks for. The key is a secret, so it stays out of the text form.</summary>
public sealed record DebugLink(string Key, EnvironmentType Environment, string? Variant)
{
    public override string ToString() => $"{Environment} {Variant}";
}

/// <summary>Reads a tester's link.</summary>
public static class DeepLinkHelper
{
    /// <summary>Null unless the link has a key and one of the environments. Values are taken as written.</summary>
    public static DebugLink? TryParseUrl(string? url)
    {
        if (url?.Split('?') is not [_, var query, ..])
        {
            return null;
        }

        string? key = null;
        string? variant = null;
        EnvironmentType? environment = null;
        foreach (var piece in query.Split('&'))
        {
            if (piece.Split('=') is not [var name, var value, ..])
            {
                return null;
            }

            if (name.StartsWith("key", StringComparison.Ordinal))
            {
                key = value;
            }
            else if (name.StartsWith("environment", StringComparison.Ordinal))
            {
                environment = ParseEnvironment(value) ?? environment;
            }
            else if (name.StartsWith("variant", StringComparison.Ordinal))
            {
                variant = value;
            }
        }

        return key is { Length: > 0 } && environment is { } chosen ? new DebugLink(key, chosen, variant) : null;
    }

    // Only the name or the number of one environment counts; a list of names or another number is none.
    private static EnvironmentType? ParseEnvironment(string text) =>
        !text.Contains(',') && Enum.TryParse<EnvironmentType>(text, ignoreCase: true, out var type) && Enum.IsDefined(type) ? type : null;
}
