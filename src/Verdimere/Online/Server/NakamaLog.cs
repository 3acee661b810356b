namespace Verdimere.Online;

public enum NakamaLogLevel
{
    Info,
    Warning,
    Error,
    None,
}

/// <summary>The server client's channel. Its failures are part of being online, so every level goes to the plain log.</summary>
public static class NakamaLog
{
    public static void LogInfo(string text) => Write(NakamaLogLevel.Info, text);

    public static void LogWarning(string text) => Write(NakamaLogLevel.Warning, text);

    public static void LogError(string text) => Write(NakamaLogLevel.Error, text);

    private static void Write(NakamaLogLevel level, string text)
    {
        if (Game.Host.Outside.Server.LogLevel <= level)
        {
            Log.Info($"Nakama: {text}");
        }
    }
}
