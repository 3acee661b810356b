namespace Verdimere.Offline;

/// <summary>A stand-in's files are never worth disturbing the game for.</summary>
internal static class BestEffort
{
    /// <returns>False, with a warning in the log, when the disk refused.</returns>
    public static bool Write(string what, Action write)
    {
        try
        {
            write();
            return true;
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            Log.Warning($"The {what} cannot be written. {exception.Message}");
            return false;
        }
    }
}
