using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;
using Verdimere.Online;

namespace Verdimere.Offline;

/// <summary>Who a token stands for, which sign-in it belongs to, and when it was issued and ends, in seconds of the Unix epoch.</summary>
internal sealed record TokenClaims(string Tid, string Uid, string Usn, long Exp, long Iat);

/// <summary>Signs and checks JSON web tokens.</summary>
internal static class WebToken
{
    public static string Issue(TokenClaims claims, string secret)
    {
        var content = $"{Encode(new { Alg = "HS256", Typ = "JWT" })}.{Encode(claims)}";
        return $"{content}.{Sign(content, secret)}";
    }

    /// <summary>A token for this user that this secret signs, from now until the lifetime is over.</summary>
    public static string Issue(string userId, string userName, string secret, DateTimeOffset now, TimeSpan lifetime, string tokenId) =>
        Issue(new TokenClaims(tokenId, userId, userName, (now + lifetime).ToUnixTimeSeconds(), now.ToUnixTimeSeconds()), secret);

    /// <summary>The claims of a token that this secret signed and that has not ended by now, or null.</summary>
    public static TokenClaims? Verify(string? token, string secret, DateTimeOffset now) =>
        token?.Split('.') is [var header, var claims, var signature] && Matches(signature, Sign($"{header}.{claims}", secret))
        && Read(claims) is { Uid.Length: > 0 } read && read.Exp > now.ToUnixTimeSeconds()
            ? read
            : null;

    /// <summary>Compares without letting the time taken tell how much was right.</summary>
    public static bool Matches(string? given, string secret) =>
        CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(given ?? ""), Encoding.UTF8.GetBytes(secret));

    public static string Digest(string text) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)));

    private static TokenClaims? Read(string claims)
    {
        try
        {
            return ApiJson.Read<TokenClaims>(Encoding.UTF8.GetString(Base64Url.DecodeFromChars(claims)));
        }
        catch (Exception exception) when (exception is FormatException or Newtonsoft.Json.JsonException)
        {
            return null;
        }
    }

    private static string Encode(object part) => Base64Url.EncodeToString(Encoding.UTF8.GetBytes(ApiJson.Write(part)));

    private static string Sign(string content, string secret) =>
        Base64Url.EncodeToString(HMACSHA256.HashData(Encoding.UTF8.GetBytes(secret), Encoding.UTF8.GetBytes(content)));
}
