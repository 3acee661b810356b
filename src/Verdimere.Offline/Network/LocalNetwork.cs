using System.Net;
using System.Text;
using Verdimere.Online;

namespace Verdimere.Offline;

/// <summary>Answers requests for the stand-ins' hosts in the next frame, and sends all others out to the real network.</summary>
public sealed class LocalNetwork(IReadOnlyDictionary<string, ILocalSite> sites) : HttpMessageHandler
{
    private readonly Lazy<HttpMessageInvoker> _realNetwork = new(() => new HttpMessageInvoker(new SocketsHttpHandler()));
    private readonly Dictionary<string, Fault> _faults = [];

    /// <summary>Raised for each request to a stand-in, as it is made.</summary>
    public event Action<SiteRequest>? Requested;

    /// <summary>Makes every request whose address contains this text go wrong, until <see cref="Mend"/>.</summary>
    public void Break(string addressPart, Fault fault) => _faults[addressPart] = fault;

    public void Mend() => _faults.Clear();

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage message, CancellationToken cancellationToken)
    {
        if (!sites.TryGetValue(message.RequestUri!.Host, out var site))
        {
            return _realNetwork.Value.SendAsync(message, cancellationToken);
        }

        using var body = new StreamReader(message.Content?.ReadAsStream(cancellationToken) ?? Stream.Null);
        var request =
            new SiteRequest(message.Method.Method, message.RequestUri, message.Headers.Authorization?.ToString(), body.ReadToEnd());
        Requested?.Invoke(request);

        var response = new TaskCompletionSource<HttpResponseMessage>();
        cancellationToken.Register(() => Inline(() => response.TrySetCanceled(cancellationToken)));
        if (FaultOf(request) is var fault and not Fault.Stall)
        {
            Game.Scene.Delay(0, () => Inline(() => Complete(response, site, request, fault)));
        }

        return response.Task;
    }

    private static void Complete(TaskCompletionSource<HttpResponseMessage> response, ILocalSite site, SiteRequest request, Fault? fault)
    {
        try
        {
            var (status, body) = Answer(site, request, fault);
            response.TrySetResult(new HttpResponseMessage(status) { Content = new StringContent(body, Encoding.UTF8, "application/json") });
        }
        catch (Exception exception)
        {
            response.TrySetException(exception);
        }
    }

    private static SiteAnswer Answer(ILocalSite site, SiteRequest request, Fault? fault) => fault switch
    {
        Fault.Unreachable => throw new HttpRequestException("No route to the host."),
        Fault.TimeOut => throw new TaskCanceledException("The request timed out.", new TimeoutException()),
        Fault.Refusal => new ServerRefusal(ServerStatus.PermissionDenied, "Refused.").ToAnswer(),
        Fault.ServerError => new ServerRefusal(ServerStatus.Internal, "Internal error.").ToAnswer(),
        Fault.EmptyBody => new SiteAnswer(HttpStatusCode.OK, ""),
        Fault.Garbage => new SiteAnswer(HttpStatusCode.OK, "<html><body>Please sign in to this network.</body></html>"),
        Fault.Echo => new SiteAnswer(HttpStatusCode.OK, ApiJson.Write($"{request.Address} {request.Body}")),
        _ => site.Answer(request),
    };

    // Under a synchronization context the web client would go on in the thread pool, and the frame in which the game hears the
    // answer would be a matter of luck.
    private static void Inline(Action complete)
    {
        var context = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(null);
        try
        {
            complete();
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(context);
        }
    }

    private Fault? FaultOf(SiteRequest request) => _faults
        .Where(fault => request.Address.AbsoluteUri.Contains(fault.Key, StringComparison.Ordinal))
        .Select(fault => (Fault?)fault.Value)
        .FirstOrDefault();
}
