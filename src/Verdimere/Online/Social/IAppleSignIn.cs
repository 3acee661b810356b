namespace Verdimere.Online;

public enum AppleCredentialState
{
    Authorized,
    Revoked,
    NotFound,
    Error,
}

/// <summary>The outcome of a sign-in: a user and an identity token, or the code of the error.</summary>
public sealed class AppleSignInResult
{
    public string? UserId { get; init; }

    public string? IdentityToken { get; init; }

    public string? ErrorCode { get; init; }
}

/// <summary>Apple's sign-in, as the host offers it.</summary>
public interface IAppleSignIn
{
    /// <summary>Raised with a detail when the player withdraws the game's access.</summary>
    event Action<string>? CredentialsRevoked;

    bool IsSupported { get; }

    /// <summary>Signs in without asking the player anything.</summary>
    Task<AppleSignInResult> QuickLoginAsync();

    Task<AppleSignInResult> SignInAsync();

    Task<AppleCredentialState> GetCredentialStateAsync(string userId);
}
