using Serilog;
using Serilog.Events;
using Log = Verdimere.Engine.Log;

namespace Verdimere.Desktop;

/// <summary>Writes the log to the data folder, keeping two files of a megabyte at most.</summary>
/// <remarks>
/// An entry's later lines are indented, so that no text in it can pass for an entry of its own, and a long entry is cut, so
/// that one cannot roll the older entries away.
/// </remarks>
internal sealed class FileLog : IDisposable
{
    private const long FileSizeLimit = 1 << 20;
    private const int FilesKept = 2;
    private const string FileName = "verdimere.log";
    private const int MostInAMessage = 4000;
    private const int MostInAnError = 16000;
    private const string LaterLine = "\n    ";

    private readonly Serilog.Core.Logger _file;

    public FileLog(string dataFolder)
    {
        Path = System.IO.Path.Combine(dataFolder, FileName);
        foreach (var file in Directory.EnumerateFiles(dataFolder, System.IO.Path.GetFileNameWithoutExtension(FileName) + "*.log"))
        {
            FileLinks.Replace(file);
        }

        _file = new LoggerConfiguration()
            .WriteTo.File(
                Path,
                fileSizeLimitBytes: FileSizeLimit,
                rollOnFileSizeLimit: true,
                retainedFileCountLimit: FilesKept)
            .CreateLogger();
        Log.Written += Write;
    }

    public string Path { get; }

    /// <summary>Whether the file is there, which it is not where the system refuses its path.</summary>
    public bool IsWritten => File.Exists(Path);

    /// <summary>Closes the file. On a full disk its last lines are lost, and that is said on the standard error instead.</summary>
    public void Dispose()
    {
        Log.Written -= Write;
        try
        {
            _file.Dispose();
        }
        catch (Exception failure) when (failure.IsFileFailure())
        {
            Console.Error.WriteLine($"The log could not be closed, and its last lines may be lost: {failure.Message}");
        }
    }

    private static string Fit(string text, int most) =>
        (text.Length > most ? text[..most] + $" (and {text.Length - most} characters more)" : text)
            .ReplaceLineEndings("\n").Replace("\n", LaterLine, StringComparison.Ordinal);

    private void Write(LogEntry entry)
    {
        var level = entry.Level switch
        {
            LogLevel.Error => LogEventLevel.Error,
            LogLevel.Warning => LogEventLevel.Warning,
            _ => LogEventLevel.Information,
        };
        var error = entry.Exception is null ? "" : LaterLine + Fit(entry.Exception.ToString(), MostInAnError);
        _file.Write(level, "{Message:l}", Fit(entry.Message, MostInAMessage) + error);
    }
}
