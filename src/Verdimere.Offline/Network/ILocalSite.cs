using System.Net;

namespace Verdimere.Offline;

public sealed record SiteRequest(string Method, Uri Address, string? Authorization, string Body)
{
    // The default text of a record would show the credentials.
    public override string ToString() => $"{Method} {Address.AbsolutePath}";
}

public sealed record SiteAnswer(HttpStatusCode Status, string Body);

/// <summary>A stand-in for a web service. It does not care whether a socket or the process itself carries its requests.</summary>
public interface ILocalSite
{
    SiteAnswer Answer(SiteRequest request);
}
