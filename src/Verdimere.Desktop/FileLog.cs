using Serilog;
using Serilog.Events;
using Log = Verdimere.Engine.Log;

namespace Verdimere.Desktop;

/// <summary>Writes the log to the data folder, keeping two files of a megabyte at most.</summary>
internal sealed class FileLog : IDisposable
{
    private const long FileSizeLimit = 1 << 20;
    private const int FilesKept = 2;

    private readonly Serilog.Core.Logger _file;

    public FileLog(string dataFolder)
    {
        _file = new LoggerConfiguration()
            .WriteTo.File(
                Path.Combine(dataFolder, "verdimere.log"),
                fileSizeLimitBytes: FileSizeLimit,
                rollOnFileSizeLimit: true,
                retainedFileCountLimit: FilesKept)
            .CreateLogger();
        Log.Written += Write;
    }

    public void Dispose()
    {
        Log.Written -= Write;
        _file.Dispose();
    }

    private void Write(LogEntry entry)
    {
        var level = entry.Level switch
        {
            LogLevel.Error => LogEventLevel.Error,
            LogLevel.Warning => LogEventLevel.Warning,
            _ => LogEventLevel.Information,
        };
        _file.Write(level, entry.Exception, "{Message:l}", entry.Message);
    }
}
