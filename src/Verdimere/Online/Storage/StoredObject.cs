namespace Verdimere.Online;

/// <summary>What a read of the server's storage found. Both texts are empty when there is no object, and when the read failed.</summary>
public readonly record struct StoredObject(string Value, string Version, bool Failed = false)
{
    public static StoredObject Absent => new("", "");

    public static StoredObject Unreadable => new("", "", Failed: true);
}
