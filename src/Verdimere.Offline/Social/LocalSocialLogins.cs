using Verdimere.Online;

namespace Verdimere.Offline;

/// <summary>Stands in for both social logins: in the next frame the same local user logs in, or cancels.</summary>
public sealed class LocalSocialLogins(TimeProvider time) : IFacebookLogin, IAppleSignIn
{
    private const string User = "local-gardener";

    private static readonly string Secret = Guid.NewGuid().ToString();

    private bool _isSignedIn;

    public event Action<string>? CredentialsRevoked;

    public bool Cancels { get; set; }

    public bool IsSupported => true;

    public async Task<string?> LogInAsync()
    {
        await Game.Scene.DelayAsync(0);
        return Cancels ? null : WebToken.Issue(User, Secret, time);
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

    internal static string? UserOf(string? token) => WebToken.Verify(token, Secret)?.Uid;
}
