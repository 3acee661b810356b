using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Verdimere.Shop;

namespace Verdimere.Core;

/// <summary>Reports an error that the game survives to the crash reporter, and not to the log.</summary>
public static class CrashLog
{
    public const string Prefix = "[GameLog]";

    public static void Error(string message) => LogCrashReport(Prefix + message);

    public static void ErrorFormat(string format, params object?[] args) =>
        Error(string.Format(CultureInfo.InvariantCulture, format, args));

    public static void LogCrashReport(string message) => FirebaseCrashlyticsWrapper.LogException(new InvalidOperationException(message));

    /// <summary>For development: raises the error instead of reporting it.</summary>
    [DoesNotReturn]
    public static void LogEditor(string message) => throw new InvalidOperationException(message);
}
