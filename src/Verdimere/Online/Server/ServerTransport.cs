using Nakama;

namespace Verdimere.Online;

/// <summary>
/// Carries the client library's requests with time-outs on the host's clock, and reports a session that the server rejects.
/// </summary>
internal sealed class ServerTransport(Action onUnauthenticated) : IHttpAdapter
{
    // The library's own time-out runs on the wall clock, so it is only a backstop.
    private const int BackstopSeconds = 3600;

    private readonly HttpRequestAdapter _adapter = new(Web.CreateClient());

    /// <summary>Nothing is retried here: each caller has its own rule for a failure.</summary>
    public TransientExceptionDelegate TransientExceptionDelegate => _ => false;

    public ILogger? Logger { get; set; }

    public async Task<string> SendAsync(
        string method,
        Uri uri,
        IDictionary<string, string> headers,
        byte[]? body,
        int timeoutSec = 3,
        CancellationToken? userCancelToken = null)
    {
        using var timeout = Web.Timeout(timeoutSec);
        try
        {
            return await _adapter.SendAsync(method, uri, headers, body, BackstopSeconds, timeout.Token);
        }
        catch (ApiResponseException error)
            when (error.GrpcStatusCode == ServerStatus.Unauthenticated && CarriesSession(headers) && !CarriesSocialToken(uri))
        {
            onUnauthenticated();
            throw;
        }
    }

    // A session is renewed before it is sent, so a refusal there is of the social provider's token, and the session stays good.
    private static bool CarriesSocialToken(Uri uri) =>
        uri.AbsolutePath.Split('/', StringSplitOptions.RemoveEmptyEntries) is ["v2", "account", "link" or "unlink", not "device"];

    private static bool CarriesSession(IDictionary<string, string> headers) =>
        headers.TryGetValue("Authorization", out var value) && value.StartsWith("Bearer ", StringComparison.Ordinal);
}
