namespace Verdimere.Engine;

/// <summary>Why a file could not be written, as far as the player can do something about it.</summary>
public enum FileFailure
{
    /// <summary>A cause that the system does not name, or one that the player cannot mend.</summary>
    Other,

    /// <summary>The disk, or the player's share of it, is full.</summary>
    NoRoom,

    /// <summary>The folder or the file may not be written, or the disk is read-only.</summary>
    NotAllowed,

    /// <summary>A file stands where a folder should be, or a folder where a file should be.</summary>
    InTheWay,

    /// <summary>The path, or one of its names, is longer than the system takes.</summary>
    TooLong,
}

public static class FileFailures
{
    // The system's error numbers, which the runtime hands on as they are where it has no exception of its own for them.
    private static readonly Dictionary<int, FileFailure> LinuxErrors = new()
    {
        [1] = FileFailure.NotAllowed, // EPERM
        [13] = FileFailure.NotAllowed, // EACCES
        [17] = FileFailure.InTheWay, // EEXIST
        [20] = FileFailure.InTheWay, // ENOTDIR
        [21] = FileFailure.InTheWay, // EISDIR
        [28] = FileFailure.NoRoom, // ENOSPC
        [30] = FileFailure.NotAllowed, // EROFS
        [36] = FileFailure.TooLong, // ENAMETOOLONG
        [39] = FileFailure.InTheWay, // ENOTEMPTY
        [122] = FileFailure.NoRoom, // EDQUOT
    };

    private static readonly Dictionary<int, FileFailure> MacErrors = new()
    {
        [1] = FileFailure.NotAllowed,
        [13] = FileFailure.NotAllowed,
        [17] = FileFailure.InTheWay,
        [20] = FileFailure.InTheWay,
        [21] = FileFailure.InTheWay,
        [28] = FileFailure.NoRoom,
        [30] = FileFailure.NotAllowed,
        [63] = FileFailure.TooLong,
        [66] = FileFailure.InTheWay,
        [69] = FileFailure.NoRoom,
    };

    // Windows' own codes, which the runtime also gives elsewhere for a file that already exists.
    private static readonly Dictionary<int, FileFailure> WindowsErrors = new()
    {
        [unchecked((int)0x80070013)] = FileFailure.NotAllowed, // write-protected
        [unchecked((int)0x80070027)] = FileFailure.NoRoom, // handle disk full
        [unchecked((int)0x80070050)] = FileFailure.InTheWay, // file exists
        [unchecked((int)0x80070070)] = FileFailure.NoRoom, // disk full
        [unchecked((int)0x800700B7)] = FileFailure.InTheWay, // already exists
        [unchecked((int)0x8007010B)] = FileFailure.InTheWay, // not a folder
    };

    /// <summary>What the failure of a file operation says of its cause.</summary>
    public static FileFailure CauseOf(this Exception failure) => failure switch
    {
        PathTooLongException => FileFailure.TooLong,
        UnauthorizedAccessException => FileFailure.NotAllowed,

        // The runtime says this also when a file stands where one of the path's folders should be; a folder that the game
        // makes is made before it is written to, so that is the likelier cause.
        DirectoryNotFoundException => FileFailure.InTheWay,
        IOException when WindowsErrors.TryGetValue(failure.HResult, out var cause) => cause,
        IOException when !OperatingSystem.IsWindows() => SystemErrors.GetValueOrDefault(failure.HResult, FileFailure.Other),
        _ => FileFailure.Other,
    };

    private static Dictionary<int, FileFailure> SystemErrors => OperatingSystem.IsMacOS() ? MacErrors : LinuxErrors;
}
