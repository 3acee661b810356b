/*
 * Carries a login choice through to the next message of the login. A guest gets
 * InitializationCompleteMsg at once, while a social choice goes through LinkAsync, which links the
 * provider and then watches for the device link. Complete ends that wait with either
 * LoadPlayerDataMsg or a return to ShowLoginVariantsMsg. The _inProgress flag spans the whole wait
 * and turns away further choices.
 */
namespace Verdimere.Online;

/// <summary>Acts on the player's choice of login: a guest goes on at once, a social account is linked first.</summary>
public sealed class LoginVariantController : BaseController
{
    private const float LinkedBarShare = 0.7f;
    private const float DeviceLinkSeconds = 5;

    private bool _inProgress;

    public LoginVariantController() => Subscribe<LoginVariantMsg>(choice => LogInAsync(choice).Forget());

    private async Task LogInAsync(LoginVariantMsg choice)
    {
        if (_inProgress)
        {
            return;
        }

        if (choice.LoginFB)
        {
            await LinkAsync<FacebookAuthProvider>();
            // LinkAsync returns once its watchers are set, so this does not wait for the device
            // link.
            Game.Messenger.SendMessage(new FBEvent(Login: true));
        }
        else if (choice.LoginApple)
        {
            await LinkAsync<AppleAuthProvider>();
        }
        else
        {
            Game.Messenger.SendMessage(InitializationCompleteMsg.Guest);
        }
    }

    private async Task LinkAsync<T>()
        where T : AuthProvider
    {
        _inProgress = true;
        if (!await Game.Nakama.Server.LinkProvider<T>(new AccountMergeHandler()))
        {
            Complete<ShowLoginVariantsMsg>();
            return;
        }

        Game.Messenger.SendMessage(new ShowLoadingBarMsg(new SetLoadingBar(LinkedBarShare, DeviceLinkSeconds)));
        // The timer and the frame check race: a device linked within the five seconds loads the
        // player, otherwise the choice is shown again.
        Subscriptions.Add(Game.Scene.Delay(DeviceLinkSeconds, Complete<ShowLoginVariantsMsg>));
        Subscriptions.Add(Game.Scene.EachFrame(_ =>
        {
            if (Game.Nakama.Server.LoginState.IsDeviceLinked)
            {
                Complete<LoadPlayerDataMsg>();
            }
        }));
    }

    private void Complete<TNext>()
        where TNext : struct, IMessage
    {
        // Cleared before the message goes out, so that a choice made in reply to it is not turned
        // away.
        _inProgress = false;
        UnSubscribe();
        Game.Messenger.SendMessage(default(TNext));
    }
}
