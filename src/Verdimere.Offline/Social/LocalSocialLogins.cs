using Verdimere.Online;

namespace Verdimere.Offline;

/// <summary>Stands in for both social logins: in the next frame the same local user logs in, or cancels.</summary>
public sealed class LocalSocialLogins(TimeProvider time) : IFacebookLogin, IAppleSignIn
{
    private const string User = "local-gardener";

    // As short-lived as a real provider's identity token, so that a stored one goes stale while the game runs.
    private static readonly TimeSpan TokenLifetime = TimeSpan.FromMinutes(10);

    private static readonly string Secret = Guid.NewGuid().ToString();

    private bool _isSignedIn;

    public event Action<string>? CredentialsRevoked;

    public bool Cancels { get; set; }

    public bool IsSupported => true;

    public async Task<string?> LogInAsync()
    {
        await Game.Scene.DelayAsync(0);
        return Cancels ? null : WebToken.Issue(User, User, Secret, time.GetUtcNow(), TokenLifetime, tokenId: User);
    }

    public void LogOut() => _isSignedIn = false;

    public Task<AppleSignInResult> QuickLoginAsync() =>
        _isSignedIn ? SignInAsync() : Task.FromResult(new AppleSignInResult { ErrorCode = "Unknown" });

    public async Task<AppleSignInResult> SignInAsync()
    {
        var token = await LogInAsync();
        _isSignedIn |= token is not null;
        return token is not null ? new() { UserId = User, IdentityToken = token } : new() { ErrorCode = "Canceled" };
    }

    public Task<AppleCredentialState> GetCredentialStateAsync(string userId) =>
        Task.FromResult(_isSignedIn && userId == User ? AppleCredentialState.Authorized : AppleCredentialState.NotFound);

    /// <summary>Acts as a player who withdraws the game's access.</summary>
    public void Revoke()
    {
        LogOut();
        CredentialsRevoked?.Invoke(User);
    }

    /// <summary>The user that a token of this login names, or null when it is not one or has ended.</summary>
    internal static string? UserOf(string? token, DateTimeOffset now) => WebToken.Verify(token, Secret, now)?.Uid;
}
