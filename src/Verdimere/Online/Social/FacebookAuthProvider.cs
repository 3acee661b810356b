/*
 * Hands the Facebook access token to the base class's link and authenticate flows, asking the
 * login service anew each time because no token is stored here.
 */
using Nakama;

namespace Verdimere.Online;

/// <summary>Links the player's Facebook account.</summary>
public sealed class FacebookAuthProvider(NakamaServer server, IFacebookLogin facebook) : AuthProvider(server, "facebook")
{
    protected override Task<string?> LogInAsync() => facebook.LogInAsync();

    protected override Task LinkAsync(ISession session, string token) => Server.Client.LinkFacebookAsync(session, token, import: true);

    protected override Task<ISession> AuthenticateAsync(string token) =>
        Server.Client.AuthenticateFacebookAsync(token, create: false, import: true);

    /// <summary>
    /// Unlinking logs in again to get a token; AfterUnlinked logs out only once the server call has
    /// succeeded.
    /// </summary>
    protected override async Task UnlinkAsync(ISession session) => await Server.Client.UnlinkFacebookAsync(session, await LogInAsync());

    protected override void AfterUnlinked()
    {
        NakamaLog.LogInfo("Facebook unlinked");
        facebook.LogOut();
    }
}
