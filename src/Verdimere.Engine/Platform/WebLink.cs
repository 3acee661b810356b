namespace Verdimere.Engine;

/// <summary>An address that is known to be http or https.</summary>
public sealed record WebLink
{
    private WebLink(string address) => Address = address;

    public string Address { get; }

    public static WebLink? From(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" ? new WebLink(uri.AbsoluteUri) : null;
}
