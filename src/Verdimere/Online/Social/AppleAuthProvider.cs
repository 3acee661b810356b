/*
 * Supplies the base class with an Apple identity token and with the server calls that link,
 * authenticate and unlink by it. A successful sign-in passes through Keep, which stores the user
 * id and token; LogInAsync and UnlinkAsync then read the token back from the credential store.
 * When the host reports a revocation, both stored values are deleted. That handler keeps this
 * object reachable from the sign-in service, so Dispose has to detach it.
 */
using System.Buffers.Text;
using System.Text;
using Nakama;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Verdimere.Online;

/// <summary>Links the player's Apple account.</summary>
public sealed class AppleAuthProvider : AuthProvider
{
    private const string UserIdKey = "AppleUserId";
    private const string TokenKey = "AppleTokenKey";

    private readonly IAppleSignIn _apple;
    private readonly CredentialStore _credentials;

    public AppleAuthProvider(NakamaServer server, IAppleSignIn apple, CredentialStore credentials)
        : base(server, "Apple")
    {
        _apple = apple;
        _credentials = credentials;
        if (apple.IsSupported)
        {
            apple.CredentialsRevoked += OnRevoked;
        }
        else
        {
            NakamaLog.LogWarning("AppleAuth: platform not supported");
        }
    }

    public override void Dispose()
    {
        _apple.CredentialsRevoked -= OnRevoked;
        base.Dispose();
    }

    protected override async Task<string?> LogInAsync()
    {
        // The order runs from least to most intrusive, and || stops at the first success: the full
        // sign-in is reached only when the quick login fails and the stored login is not valid.
        var signedIn = _apple.IsSupported && (
            Keep(await _apple.QuickLoginAsync(), "Quick Apple Login Failed ")
            || await IsStoredLoginValidAsync()
            || Keep(await _apple.SignInAsync(), "Sign in with Apple failed "));
        return signedIn ? _credentials.Get(TokenKey) : null;
    }

    protected override Task LinkAsync(ISession session, string token) => Server.Client.LinkAppleAsync(session, token);

    protected override Task<ISession> AuthenticateAsync(string token) => Server.Client.AuthenticateAppleAsync(token);

    protected override Task UnlinkAsync(ISession session) => Server.Client.UnlinkAppleAsync(session, _credentials.Get(TokenKey));

    protected override void AfterUnlinked() => NakamaLog.LogInfo("Apple unlinked");

    protected override string LinkRefused(string reason) => reason;

    /// <summary>
    /// A token without a second dot-separated part yields an empty object, whose missing "exp"
    /// reads as 0; since 0 is before the current time, it counts as expired, like a token that
    /// fails to decode.
    /// </summary>
    private static bool HasExpired(string token)
    {
        try
        {
            var claims =
                token.Split('.') is [_, var payload, ..] ? JObject.Parse(Encoding.UTF8.GetString(Base64Url.DecodeFromChars(payload))) : [];
            return claims.Value<long>("exp") <= GameTime.CurrentGameTimeTimestamp;
        }
        catch (Exception exception) when (exception is FormatException or JsonException)
        {
            return true;
        }
    }

    /// <summary>
    /// Both values must be present before either is stored, so a failed quick login leaves the
    /// earlier pair for IsStoredLoginValidAsync to examine.
    /// </summary>
    private bool Keep(AppleSignInResult result, string failure)
    {
        if (result is not { UserId: { } userId, IdentityToken: { } token })
        {
            NakamaLog.LogWarning(result.ErrorCode is null ? "Failed to retrieve Apple id credential" : failure + result.ErrorCode);
            return false;
        }

        _credentials.Set(UserIdKey, userId);
        _credentials.Set(TokenKey, token);
        NakamaLog.LogInfo($"Apple token obtained for {userId}");
        return true;
    }

    private async Task<bool> IsStoredLoginValidAsync()
    {
        if (_credentials.Get(UserIdKey) is not { } userId || _credentials.Get(TokenKey) is not { } token)
        {
            return false;
        }

        var state = await _apple.GetCredentialStateAsync(userId);
        switch (state)
        {
            case AppleCredentialState.Authorized when !HasExpired(token):
                return true;
            // Reached only with an expired token, because the guarded case above takes the others;
            // dropping the pair makes LogInAsync go on to the full sign-in.
            case AppleCredentialState.Authorized:
                ForgetLogin();
                break;
            case AppleCredentialState.Revoked or AppleCredentialState.NotFound:
                _credentials.Delete(UserIdKey);
                break;
            default:
                NakamaLog.LogError($"Error while trying to get credential state for AppleID {state}");
                break;
        }

        return false;
    }

    private void OnRevoked(string detail)
    {
        NakamaLog.LogInfo($"Apple credentials revoked! {detail}");
        ForgetLogin();
    }

    private void ForgetLogin()
    {
        _credentials.Delete(UserIdKey);
        _credentials.Delete(TokenKey);
    }
}
