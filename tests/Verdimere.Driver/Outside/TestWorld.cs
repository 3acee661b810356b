using Microsoft.AspNetCore.DataProtection;
using Verdimere.Offline;
using Verdimere.Online;

namespace Verdimere.Driver;

/// <summary>The stand-ins as the driver runs them: on its clock, with ids that follow from its seed.</summary>
public static class TestWorld
{
    private static readonly EphemeralDataProtectionProvider Protection = new();

    public static OfflineWorld Create(IFileSystem files, string dataFolder, TimeProvider time, int seed)
    {
        // A folder that is played on again must not be given the ids that it already holds.
        var accounts = Path.Combine(dataFolder, "offline", "server.json");
        var ids = new Random(seed + (File.Exists(accounts) ? File.ReadAllText(accounts).Length : 0));
        return new OfflineWorld(files, dataFolder, ContentFolder.Path, time, NewId, new CredentialStore(files, dataFolder, Protection));

        Guid NewId()
        {
            var bytes = new byte[16];
            ids.NextBytes(bytes);
            return new Guid(bytes);
        }
    }
}
