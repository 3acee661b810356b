using System.Net;
using System.Net.Sockets;
using System.Text;
using Verdimere.Offline;

namespace Verdimere.Tests;

/// <summary>Serves a stand-in on a real socket of this computer.</summary>
internal sealed class LoopbackHost : IDisposable
{
    private readonly HttpListener _listener = new();

    public LoopbackHost(ILocalSite site)
    {
        // Port 0 lets the system pick a free port. The probe must be disposed before the listener
        // can bind that port.
        using (var probe = new TcpListener(IPAddress.Loopback, 0))
        {
            probe.Start();
            Port = ((IPEndPoint)probe.LocalEndpoint).Port;
        }

        _listener.Prefixes.Add($"http://127.0.0.1:{Port}/");
        _listener.Start();
        Task.Run(() => ServeAsync(site));
    }

    public int Port { get; }

    /// <summary>
    /// Filled by the background loop and read by the test, hence the concurrent queue.
    /// </summary>
    public System.Collections.Concurrent.ConcurrentQueue<SiteRequest> Requests { get; } = [];

    public void Dispose() => _listener.Close();

    private async Task ServeAsync(ILocalSite site)
    {
        while (_listener.IsListening)
        {
            var context = await _listener.GetContextAsync();
            using var body = new StreamReader(context.Request.InputStream);
            var request = new SiteRequest(
                context.Request.HttpMethod,
                context.Request.Url!,
                context.Request.Headers["Authorization"],
                await body.ReadToEndAsync());
            // Recorded before the answer goes out, so whoever has received an answer also finds
            // its request here.
            Requests.Enqueue(request);
            var answer = site.Answer(request);
            context.Response.StatusCode = (int)answer.Status;
            context.Response.Close(Encoding.UTF8.GetBytes(answer.Body), willBlock: true);
        }
    }
}
