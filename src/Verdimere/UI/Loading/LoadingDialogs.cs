/*
 * Holds the bar and four dialogs as sibling children, and Show switches between them. The login
 * buttons end in a LoginVariantMsg. A merge starts with AskWhichGarden, which stores the request;
 * Pick records a choice and asks for confirmation, and Confirm sends the result. Answers leave as
 * messages through Game.Messenger, so this class neither logs in nor merges anything itself.
 */
using Verdimere.Online;

namespace Verdimere.UI;

/// <summary>What the loading screen shows in front, one at a time: the bar, the login choices, or the choice between two gardens.</summary>
public sealed class LoadingDialogs : Node
{
    // Long enough for the dialog to be gone before the answer holds up a frame.
    private const float AnswerDelay = 0.2f;

    private readonly Panel _playAsGuestOrLogin;
    private readonly Panel _loginVariants;
    private readonly Panel _comparePlayerData;
    private readonly Panel _savePlayerData;
    private readonly PlayerDataComparerView _localPlayerData;
    private readonly PlayerDataComparerView _serverPlayerData;
    private readonly PlayerDataComparerView _playerData;
    private ShowMergePopupMsg _showPopupMsg;
    /// <summary>
    /// True keeps PlayerDataA, described as the local garden and shown on the left; false keeps
    /// PlayerDataB, the server's.
    /// </summary>
    private bool _onMergeUseA;

    public LoadingDialogs()
    {
        this.Stretched();
        Bar = Add(new LoadingBar().At(Anchor.Bottom, 0, 220));
        _playAsGuestOrLogin = AddDialog("PlayAsGuestOrLogin", "login_title", "login_intro", 560);
        _loginVariants = AddDialog("LoginVariants", "login_login", "login_choose", 700);
        _comparePlayerData = AddDialog("ComparePlayerData", "login_compare_title", "login_compare_text", 980);
        _savePlayerData = AddDialog("SavePlayerData", "login_confirm_title", "login_confirm_text", 980);

        AddButton(_playAsGuestOrLogin, "Login", "login_login", Tone.Teal, -205, () => Show(_loginVariants));
        AddButton(_playAsGuestOrLogin, "PlayAsGuest", "login_guest", Tone.Green, 205, LogInAsGuest);

        // These two are raised by 150 to clear the Back button below: with buttons 124 high, that
        // leaves a gap of 26.
        AddButton(_loginVariants, "LoginFB", "login_facebook", Tone.Teal, -205, () => LogIn(withFacebook: true)).Y += 150;
        AddButton(_loginVariants, "LoginApple", "login_apple", Tone.Teal, 205, () => LogIn(withFacebook: false)).Y += 150;
        AddButton(_loginVariants, "Back", "login_back", Tone.Paper, 0, () => Show(_playAsGuestOrLogin));

        _localPlayerData = _comparePlayerData.Add(new PlayerDataComparerView().At(-205, -40));
        _serverPlayerData = _comparePlayerData.Add(new PlayerDataComparerView().At(205, -40));
        AddButton(_comparePlayerData, "UseLocal", "login_compare_keep", Tone.Teal, -205, () => Pick(useA: true));
        AddButton(_comparePlayerData, "UseServer", "login_compare_keep", Tone.Teal, 205, () => Pick(useA: false));

        _playerData = _savePlayerData.Add(new PlayerDataComparerView().At(0, -40));
        AddButton(_savePlayerData, "Cancel", "login_cancel", Tone.Paper, -205, () => Show(_comparePlayerData));
        AddButton(_savePlayerData, "Confirm", "login_confirm", Tone.Green, 205, Confirm);
    }

    public LoadingBar Bar { get; }

    public void HideAll() => Show(null);

    public void ShowBar(SetLoadingBar request)
    {
        Show(Bar);
        Bar.Set(request);
    }

    public void LogInAsGuest()
    {
        // The message goes out when the faked bar reaches its middle, after half a second, and the
        // bar then crawls on while the login is handled. Both flags false mean a guest.
        Show(Bar);
        Bar.Fake(() => Game.Messenger.SendMessage(new LoginVariantMsg(LoginFB: false, LoginApple: false)));
    }

    public void AskWhichGarden(ShowMergePopupMsg request)
    {
        // Paused rather than finished, so that Confirm can resume the same growth once the player
        // has answered.
        Bar.Pause();
        // Must be stored before Describe, which reads the player data from this field.
        _showPopupMsg = request;
        Describe(_localPlayerData, useA: true);
        Describe(_serverPlayerData, useA: false);
        Show(_comparePlayerData);
    }

    private static TextButton AddButton(Panel dialog, string name, string textKey, Tone tone, float x, Action action)
    {
        var button = dialog.Add(new TextButton(Texts.Get(textKey), tone).Named(name).Sized(380, 124).At(Anchor.Bottom, x, 130));
        button.Clicked += action;
        return button;
    }

    private Panel AddDialog(string name, string titleKey, string textKey, float height)
    {
        var dialog = Add(new Panel(940, height).Named(name).At(0, -170));
        dialog.AddTitle(Texts.Get(titleKey));
        dialog.Add(Theme.Body(Texts.Get(textKey), 40).Across(Anchor.Top, 170, -120, margin: 80));
        return dialog;
    }

    /// <summary>
    /// Compares direct children only, so whatever is to be shown must be added to this node itself.
    /// Null matches no child and hides them all.
    /// </summary>
    private void Show(Node? dialog)
    {
        foreach (var child in Children)
        {
            child.Active = child == dialog;
        }
    }

    private void LogIn(bool withFacebook)
    {
        // Clears the screen first and sends the message 0.2 s later. Exactly one of the two flags
        // is true, unlike for a guest.
        HideAll();
        this.Delay(AnswerDelay, () => Game.Messenger.SendMessage(new LoginVariantMsg(withFacebook, LoginApple: !withFacebook)));
    }

    private void Describe(PlayerDataComparerView view, bool useA) =>
        view.Init(
            Texts.Get(useA ? "login_compare_local" : "login_compare_server"),
            useA ? _showPopupMsg.PlayerDataA : _showPopupMsg.PlayerDataB);

    /// <summary>
    /// Nothing is final yet: Cancel returns to the comparison, and another pick overwrites this
    /// one. The confirmation reuses a single view, so it has to be described anew for each pick.
    /// </summary>
    private void Pick(bool useA)
    {
        _onMergeUseA = useA;
        Describe(_playerData, useA);
        Show(_savePlayerData);
    }

    private void Confirm()
    {
        Bar.Resume();
        Show(Bar);
        // The request and the choice are read when the delay ends, not when the button is pressed.
        // The merge message goes first, and both messages carry the same choice.
        this.Delay(AnswerDelay, () =>
        {
            Game.Messenger.SendMessage(new OnMergeAccountMsg(_showPopupMsg, _onMergeUseA));
            Game.Messenger.SendMessage(new OverriddenPlayerDataMsg(_onMergeUseA));
        });
    }
}
