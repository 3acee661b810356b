namespace Verdimere.Online;

/// <summary>Facebook's login, as the host offers it.</summary>
public interface IFacebookLogin
{
    /// <summary>The access token, or null when the player does not log in.</summary>
    Task<string?> LogInAsync();

    void LogOut();
}
