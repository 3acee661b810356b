/*
 * Keeps a small dictionary of secrets in memory and mirrors it, as encrypted JSON, to login.bin in
 * the credentials folder. The file is read once, on first use; after that Get answers from memory,
 * and Set and Delete rewrite the whole file when something has changed. Failures to read or write
 * are logged and do not reach the caller.
 */
using System.Security.Cryptography;
using Microsoft.AspNetCore.DataProtection;
using Newtonsoft.Json;

namespace Verdimere.Online;

/// <summary>Tokens and device ids, encrypted in a file that only its owner can read. What cannot be read counts as absent.</summary>
public sealed class CredentialStore(IFileSystem files, string dataFolder, IDataProtectionProvider protection)
{
    private readonly string _path = Path.Combine(FolderIn(dataFolder), "login.bin");
    /// <summary>
    /// The purpose text takes part in the encryption: with another one, an existing login.bin no
    /// longer decrypts and counts as absent.
    /// </summary>
    private readonly IDataProtector _protector = protection.CreateProtector("Verdimere.Credentials");

    private Dictionary<string, string> Values => field ??= Read() ?? [];

    /// <summary>The store of a player's computer, whose keys lie in the same private folder.</summary>
    public static CredentialStore Open(IFileSystem files, string dataFolder)
    {
        files.CreateDirectory(FolderIn(dataFolder));
        // The folder is restricted before the provider is created, because the provider puts its
        // keys there.
        OwnerOnly.Restrict(FolderIn(dataFolder));
        return new(files, dataFolder, DataProtectionProvider.Create(new DirectoryInfo(FolderIn(dataFolder)), ProtectKeys));
    }

    public string? Get(string key) => Values.GetValueOrDefault(key);

    public void Set(string key, string value)
    {
        if (Get(key) != value)
        {
            Values[key] = value;
            Write();
        }
    }

    public void Delete(string key)
    {
        if (Values.Remove(key))
        {
            Write();
        }
    }

    private static string FolderIn(string dataFolder) => Path.Combine(dataFolder, "credentials");

    private static void ProtectKeys(IDataProtectionBuilder builder)
    {
        // The application name also separates keys, so changing it makes stored logins unreadable.
        builder.SetApplicationName("Verdimere");
        if (OperatingSystem.IsWindows())
        {
            builder.ProtectKeysWithDpapi();
        }
    }

    private Dictionary<string, string>? Read()
    {
        try
        {
            return files.FileExists(_path)
                ? JsonHelper.DeserializeObject<Dictionary<string, string>>(_protector.Unprotect(files.ReadAllText(_path)))
                : null;
        }
        catch (Exception exception) when (exception is CryptographicException or JsonException || exception.IsFileFailure())
        {
            Log.Warning("The stored login cannot be read, so this device logs in afresh.");
            return null;
        }
    }

    /// <summary>
    /// When writing fails, the dictionary keeps the new value, and the next change writes all
    /// entries again.
    /// </summary>
    private void Write()
    {
        try
        {
            files.WritePrivately(_path, _protector.Protect(JsonHelper.SerializeObject(Values)));
        }
        catch (Exception exception) when (exception is CryptographicException || exception.IsFileFailure())
        {
            Log.Warning($"The login cannot be stored, so it lasts only until the game ends. {exception.Message}");
        }
    }
}
