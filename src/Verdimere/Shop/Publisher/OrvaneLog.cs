/*
 * Writes the SDK's messages to the engine's log, stamped with the host's local time and the
 * caller's tag.
 */
using System.Globalization;

namespace Verdimere.Shop;

/// <summary>The SDK's lines in the log.</summary>
public static class OrvaneLog
{
    public static void Log(string tag, string message) => Engine.Log.Info(Format(tag, message));

    public static void LogE(string tag, string message) => Engine.Log.Error(Format(tag, message));

    /// <summary>
    /// The invariant culture keeps the timestamp's separators and calendar the same in every
    /// locale.
    /// </summary>
    private static string Format(string tag, string message) => string.Create(
        CultureInfo.InvariantCulture,
        $"{Game.Host.TimeProvider.GetLocalNow():yyyy-MM-dd HH:mm:ss.fff} - OrvaneTrumo/{tag}: {message}");
}
