namespace Verdimere.Data;

/// <summary>A save that is not written, since what it would write over could not be put aside; the cause is that failure's.</summary>
public sealed class SavesHeldBackException(FileFailure cause, string message) : IOException(message)
{
    public FileFailure Cause { get; } = cause;
}
