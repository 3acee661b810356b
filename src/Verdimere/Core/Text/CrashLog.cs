using Verdimere.Shop;

namespace Verdimere.Core;

/// <summary>Reports an error that the game survives to the crash reporter, and not to the log.</summary>
public static class CrashLog
{
    public const string Prefix = "[GameLog]";

    public static void Error(string message) => FirebaseCrashlyticsWrapper.LogException(new InvalidOperationException(Prefix + message));
}
