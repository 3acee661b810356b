using System.Security.Cryptography;
using System.Text;

namespace Verdimere.Online;

/// <summary>Text to hexadecimal cipher text and back. The mode, ECB, is the survey service's choice.</summary>
public static class SurveyCipher
{
    public static string Encrypt(string text, string key)
    {
        using var aes = Create(key);
        return Convert.ToHexString(aes.EncryptEcb(Encoding.UTF8.GetBytes(text), PaddingMode.PKCS7));
    }

    /// <summary>Null for anything that is not hexadecimal or does not open with this key.</summary>
    public static string? TryDecrypt(string? hex, string key)
    {
        using var aes = Create(key);
        try
        {
            return hex is { Length: > 0 } ? Encoding.UTF8.GetString(aes.DecryptEcb(Convert.FromHexString(hex), PaddingMode.PKCS7)) : null;
        }
        catch (Exception exception) when (exception is FormatException or CryptographicException)
        {
            return null;
        }
    }

    private static Aes Create(string key)
    {
        var aes = Aes.Create();
        aes.Key = Encoding.ASCII.GetBytes(key);
        return aes;
    }
}
