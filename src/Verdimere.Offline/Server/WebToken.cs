using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;
using Verdimere.Online;

namespace Verdimere.Offline;

/// <summary>Who a token stands for, and until which second of the Unix epoch.</summary>
internal sealed record TokenClaims(string Uid, string Usn, long Exp);

/// <summary>Signs and checks JSON web tokens.</summary>
internal static class WebToken
{
    private static readonly TimeSpan Lifetime = TimeSpan.FromHours(12);

    public static string Issue(string userId, string secret, TimeProvider time)
    {
        // The client library judges expiry by the real clock, whichever clock the host runs on.
        var expiry = new[] { time.GetUtcNow(), TimeProvider.System.GetUtcNow() }.Max() + Lifetime;
        var content =
            $"{Encode(new { Alg = "HS256", Typ = "JWT" })}.{Encode(new TokenClaims(userId, "gardener", expiry.ToUnixTimeSeconds()))}";
        return $"{content}.{Sign(content, secret)}";
    }

    /// <summary>The claims of a token that this secret signed, or null.</summary>
    public static TokenClaims? Verify(string? token, string secret) =>
        token?.Split('.') is [var header, var claims, var signature] && Matches(signature, Sign($"{header}.{claims}", secret))
            ? ApiJson.Read<TokenClaims>(Encoding.UTF8.GetString(Base64Url.DecodeFromChars(claims)))
            : null;

    /// <summary>Compares without letting the time taken tell how much was right.</summary>
    public static bool Matches(string? given, string secret) =>
        CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(given ?? ""), Encoding.UTF8.GetBytes(secret));

    public static string Digest(string text) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)));

    private static string Encode(object part) => Base64Url.EncodeToString(Encoding.UTF8.GetBytes(ApiJson.Write(part)));

    private static string Sign(string content, string secret) =>
        Base64Url.EncodeToString(HMACSHA256.HashData(Encoding.UTF8.GetBytes(secret), Encoding.UTF8.GetBytes(content)));
}
