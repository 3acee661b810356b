using Nakama;

namespace Verdimere.Online;

/// <summary>
/// Carries the client library's requests with time-outs on the host's clock, and reports every request refused as unauthenticated.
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
        catch (ApiResponseException error) when (error.GrpcStatusCode == ServerStatus.Unauthenticated)
        {
            onUnauthenticated();
            throw;
        }
    }
}
