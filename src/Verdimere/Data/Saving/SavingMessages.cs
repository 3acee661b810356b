namespace Verdimere.Data;

/// <summary>A save file could not be read or written.</summary>
/// <param name="Cause">What the failure says of its cause, for the player.</param>
public readonly record struct IOErrorMsg(
    string Context,
    string VersionFolder,
    string ExceptionData,
    int DataSize,
    FileFailure Cause = FileFailure.Other) : IMessage
{
    public const string Write = "WritePlayerDataWithBackup";
    public const string Read = "ReadDataWithBackup";
    public const string Corruption = "ReadDataWithBackupCorruption";
}

/// <summary>A save reached the disk whole.</summary>
public readonly record struct SaveWrittenMsg : IMessage;

/// <summary>The save was damaged and there was no copy to go back to, so a new game begins.</summary>
public readonly record struct NewPlayerDataMsg(string DeviceUniqueIdentifier, string RawDataLog, string Reason, string PersistentDataPath)
    : IMessage;
