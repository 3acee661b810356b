/*
 * The constructor hooks the list's Add onto the static Log.Written event and Dispose unhooks it;
 * Entries is the live list, Errors a fresh copy.
 */
namespace Verdimere.Driver;

/// <summary>Keeps all that is logged while it lives.</summary>
public sealed class LogRecorder : IDisposable
{
    private readonly List<LogEntry> _entries = [];

    public LogRecorder() => Log.Written += _entries.Add;

    public IReadOnlyList<LogEntry> Entries => _entries;

    public IReadOnlyList<string> Errors => [.. _entries.Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.Message)];

    public void Dispose() => Log.Written -= _entries.Add;
}
