namespace Verdimere.Data;

/// <summary>A save file could not be read or written.</summary>
/// <param name="Cause">What the failure says of its cause, for the player.</param>
/// <param name="IsHeldBack">Whether the write was not even tried, as nothing may be saved until the game starts again.</param>
public readonly record struct IOErrorMsg(
    string Context,
    string VersionFolder,
    string ExceptionData,
    int DataSize,
    FileFailure Cause = FileFailure.Other,
    bool IsHeldBack = false) : IMessage
{
    public const string Write = "WritePlayerDataWithBackup";

    /// <summary>The last good copy was not written; the save itself may have been.</summary>
    public const string WriteCopy = "WriteLastGoodCopy";
    public const string Read = "ReadDataWithBackup";
    public const string Corruption = "ReadDataWithBackupCorruption";
}

/// <summary>A save reached the disk whole.</summary>
public readonly record struct SaveWrittenMsg : IMessage;

/// <summary>The save was damaged and there was no copy to go back to, so a new game begins.</summary>
public readonly record struct NewPlayerDataMsg(string DeviceUniqueIdentifier, string RawDataLog, string Reason, string PersistentDataPath)
    : IMessage;

/// <summary>The last good copy could not be kept, for the first time in this run; the save itself may still be written.</summary>
public readonly record struct LastGoodFailedMsg(FileFailure Cause) : IMessage;
