/*
 * Builds the main popup, the hidden language panel and the notification guide once, in the
 * constructor, and lets messages and the player's settings drive them afterwards. A click on a
 * switch only sends a request; the switch turns when the player's volumes change or a
 * NotificationsStateChangedMsg arrives. Each activation refreshes the logout button and subscribes
 * to the volumes. Logging out runs from ConfirmLogout, which asks through the generic popup, to
 * LogOut, which unlinks the account.
 */
using Verdimere.Online;
using Verdimere.Shop;

namespace Verdimere.UI;

/// <summary>The switches for music, sounds and reminders, the language, and the game's small print.</summary>
public sealed class SettingsWindow : WindowBase
{
    /// <summary>The size of the settings' panel, which the language panel covers.</summary>
    public static readonly Vector2 PanelSize = new(920, 1310);

    /// <summary>
    /// A volume must be above this to count as on: 0 and 0.001 show as off, 0.5 as on.
    /// </summary>
    private const float SilenceThreshold = 0.001f;

    private readonly Popup _main;
    private readonly LanguagePanel _languagePanel;
    private readonly SettingsSwitch _music;
    private readonly SettingsSwitch _sound;
    private readonly Button _logoutButton;
    // The switches' captions and the entries' stand together, so they share one size in every language.
    private readonly FontSizeGroup _captions = new();

    public SettingsWindow()
    {
        _main = Container.Add(new Popup(Texts.Get("settings_title"), PanelSize.X, PanelSize.Y, Close));
        // Added after the main popup, so that it lies over it. Its back button only hides it
        // again, while its corner button closes the whole window.
        _languagePanel = Container.Add(new LanguagePanel(() => ShowLanguages(false), Close).Hidden());

        var switches = _main.Panel.Add(new Row(64).At(Anchor.Top, 0, -250));
        _music = switches.Add(new SettingsSwitch("music", "settings_music", _captions).Named("Music"));
        _sound = switches.Add(new SettingsSwitch("sound", "settings_sound", _captions).Named("Sound"));
        // Sends the opposite of what the switch shows and leaves the switch alone; it follows
        // through the MusicVolume subscription in OnActivated.
        _music.Clicked += () => Game.Messenger.SendMessage(new SetBgmVolumeMsg(_music.IsOn ? 0 : 1, OverwriteSetting: true));
        _sound.Clicked += ToggleSound;
        AddNotificationSwitch(switches);

        var entries = _main.Panel.Add(new Grid(2, new Vector2(380, 170), new Vector2(20, 18)) { CentersLastRow = true }.At(0, -68));
        AddEntry(entries, "language", () => ShowLanguages(true));
        AddEntry(entries, "support", () => Game.WindowsManager.Open<GameClosureWindow>());
        AddEntry(entries, "privacy", () => Game.Host.Platform.OpenLink(Config.PRIVACY_POLICY_URL));
        AddEntry(entries, "consent", () => OrvaneTrumo.ShowGDPRSettings());
        AddEntry(entries, "credits", () => Game.WindowsManager.Open<CreditsWindow>());
        // Kept in a field because OnActivated shows or hides it.
        _logoutButton = AddEntry(entries, "logout", ConfirmLogout);

        var playerId = _main.Panel.Add(new ThemeButton("PlayerId").Sized(780, 120).At(Anchor.Bottom, 0, 200));
        playerId.Add(Theme.Inset(780, 120)).Add(Theme.Note(Texts.Format("settings_playerId", Game.Player.Uid)).Stretched(24, 8, 24, 8));
        playerId.Clicked += () => Game.Host.Platform.Clipboard = Game.Player.Uid ?? "";
        _main.Panel.Add(Theme.Note(Texts.Format("settings_version", Game.Player.Version)).Sized(780, 60).At(Anchor.Bottom, 0, 96));
    }

    private static SettingsConfig Config => Game.ConfigManager.Get<SettingsConfig>();

    private static NakamaServer Server => Game.Nakama.Server;

    /// <summary>
    /// The first linked account, Facebook before Apple, or null when neither is linked. With both
    /// linked, only Facebook is offered for logout.
    /// </summary>
    private static (AuthProvider Provider, string Name)? LinkedAccount =>
        Server.GetAuthProvider<FacebookAuthProvider>() is { IsProviderLinked.CurrentValue: true } facebook ? (facebook, "Facebook")
        : Server.GetAuthProvider<AppleAuthProvider>() is { IsProviderLinked.CurrentValue: true } apple ? (apple, "Apple")
        : null;

    /// <summary>
    /// Sent after the constructor has subscribed to NotificationsStateChangedMsg, so an answer
    /// finds its listener. Until one comes, the switch reads as on, because its red cross starts
    /// hidden.
    /// </summary>
    protected override void OnStart() => Game.Messenger.SendMessage(new GetNotificationsStateMsg());

    protected override void OnActivated()
    {
        // Looked up at each activation, since an account may be linked or unlinked after the
        // window was built.
        _logoutButton.Active = LinkedAccount is not null;
        WhileOpen(Game.Player.Settings.MusicVolume.Subscribe(volume => _music.IsOn = volume > SilenceThreshold));
        WhileOpen(Game.Player.Settings.SoundsVolume.Subscribe(volume => _sound.IsOn = volume > SilenceThreshold));
    }

    /// <summary>
    /// The name serves three times: "credits" names the node, picks the picture UI/Settings/credits
    /// and the text settings_credits. A new entry needs both of these.
    /// </summary>
    private Button AddEntry(Node entries, string name, Action action)
    {
        var entry = entries.Add(new ThemeButton(name).Sized(380, 170));
        entry.Add(Art.Image("UI/Theme/tile").Stretched());
        entry.Add(Art.Image($"UI/Settings/{name}").Sized(104).At(Anchor.Left, 80, 5));
        var caption = entry.Add(_captions.Add(Theme.Heading(Texts.Get($"settings_{name}"), SettingsSwitch.CaptionSize).Stretched(140, 20, 16, 30)));
        caption.Align = Anchor.Left;
        entry.Clicked += action;
        return entry;
    }

    private void AddNotificationSwitch(Node switches)
    {
        var notifications = switches.Add(new SettingsSwitch("bell", "settings_notifications", _captions, dimsCaption: true).Named("Notifications"));
        // The config switch hides only the tile; the guide and both subscriptions are set up
        // either way.
        notifications.Active = Config.LOCAL_NOTIFICATION;
        notifications.Clicked += () => Game.Messenger.SendMessage(new NotificationStateChangeRequestMsg());
        Subscribe<NotificationsStateChangedMsg>(changed => notifications.IsOn = changed.State);

        // Lies in the container beside the popups, not in the main panel, and its close button
        // hides the guide alone, leaving the settings open.
        var guide = Container.Add(new Node("NotificationGuide").Stretched().Hidden());
        var panel = guide.Add(new Popup(Texts.Get("settings_notifications"), 820, 460, () => guide.Active = false)).Panel;
        panel.Add(Theme.Body(Texts.Get("settings_notification_guide"), 40).Stretched(80, 120, 80, 70));
        Subscribe<ShowNotificationGuideMsg>(_ => guide.Active = true);
    }

    // The language panel lies over the settings' own, which only takes its background away meanwhile; the close button in its
    // corner closes the settings, the way out when a player has picked a language but wants none of them.
    private void ShowLanguages(bool show)
    {
        _languagePanel.Active = show;
        _main.Panel.Sprite = show ? null : Art.Get(Panel.Picture);
    }

    private void ToggleSound()
    {
        // Worked out once, before sending: the first message may already turn the switch, and a
        // second look would then give the opposite volume to the rest.
        var volume = _sound.IsOn ? 0 : 1;
        Game.Messenger.SendMessage(new SetSfxVolumeMsg(volume));
        Game.Messenger.SendMessage(new SetAmbientBgmVolumeMsg(volume, OverwriteSetting: true));
        Game.Messenger.SendMessage(new SetSfxLoopVolumeMsg(volume, OverwriteSetting: true));
    }

    private void ConfirmLogout()
    {
        // The pattern matches only when an account is linked; otherwise nothing is asked. The
        // provider found here is the one unlinked later, so it stays the one the question names.
        if (LinkedAccount is var (provider, name))
        {
            // The empty NoAction keeps the cancel button in view, because the popup hides a button
            // whose action is null.
            Game.Messenger.SendMessage(new ShowGenericPopupMsg(
                Texts.Get("logout_title"),
                Texts.Format("logout_description", name, name),
                Texts.Get("logout_button_logout"),
                Texts.Get("logout_button_cancel"),
                YesAction: () => LogOut(provider).Forget(),
                NoAction: () => { }));
        }
    }

    /// <summary>
    /// The caller does not await this, so the popup's click returns while the unlinking may still
    /// run.
    /// </summary>
    private async Task LogOut(AuthProvider provider)
    {
        Game.Messenger.SendMessage(new FBEvent(Login: false));
        await provider.Unlink();
    }
}
