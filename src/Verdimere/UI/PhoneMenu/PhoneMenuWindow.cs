/*
 * Builds its entries once, in the constructor, and sizes and animates them anew on each
 * activation. Every way of closing, be it a tap on the background, another window opening or the
 * phone button, sends ClosePhoneMenuMsg. The window answers that by shrinking the bubble, and
 * Close runs when the animation is done.
 */
using Verdimere.Garden;
using Verdimere.Progress;
using Verdimere.Recipes;

namespace Verdimere.UI;

/// <summary>The bubble of further places that rises from the phone in the garden's bottom bar.</summary>
public sealed class PhoneMenuWindow : WindowBase
{
    private const float EntryWidth = 440;

    private readonly Image _bubble;
    private readonly Column _content;
    private readonly PhoneMenuAnimationHandler _animation;
    private readonly List<ProgressionButtonLogic> _gatedEntries = [];

    public PhoneMenuWindow()
    {
        var background = Container.Add(new ThemeButton("Background").Stretched());
        background.Clicked += RequestClose;
        _bubble = Container.Add(Theme.Card(0, 0).Named("Bubble").Docked(Anchor.BottomRight, -24, 206));
        // The background behind fills the screen and closes the menu when tapped; blocking the
        // pointer here keeps a tap on the bubble from counting as one.
        _bubble.BlocksPointer = true;
        _content = _bubble.Add(new Column(14) { Padding = new Vector2(30, 32) }.At(0, 3));
        _animation = new PhoneMenuAnimationHandler(_bubble, _content);

        var decoratingFrom = new Progression(Game.Constants.SHOW_BUTTON_LVL_DECO_EDIT, 0);
        AddEntry(new CollectionBookTabBarButton(), "UI/Garden/tab_album", "garden_tab_album");
        AddEntry(new DailyLoginTabBarButton(), "UI/PhoneMenu/calendar", "phone_menu_daily_login");
        AddEntry(new DecoEditTabBarButton(), "UI/PhoneMenu/brush", "phone_menu_decorate", decoratingFrom);
        AddEntry(new MetaMapButtonView(), "UI/PhoneMenu/map", "phone_menu_map", Game.Constants.UNLOCK_FEATURE_METAMAP);
    }

    protected override void OnActivated()
    {
        // The order matters: the gates are applied before the column is laid out, and the bubble,
        // created with no size, takes the column's size before it pops in.
        _gatedEntries.ForEach(entry => entry.TrySetActive(true));
        _content.LayOut();
        _bubble.Size = _content.Size;
        _animation.PlayOpen();
        ListenWhileOpen<ClosePhoneMenuMsg>(_ => _animation.PlayClose(Close));
        ListenWhileOpen<WindowOpenEvent>(opened =>
        {
            // The menu's own opening has to be left out, or the event for it could close the menu
            // again.
            if (opened.Type != typeof(PhoneMenuWindow))
            {
                RequestClose();
            }
        });
    }

    private static void RequestClose() => Game.Messenger.SendMessage(new ClosePhoneMenuMsg());

    private void AddEntry(Button entry, string icon, string textKey, Progression? required = null)
    {
        _content.Add(entry.Sized(EntryWidth, 140));
        var face = entry.Add(Theme.Inset(EntryWidth, 140));
        // The entry may have children of its own already; the face goes beneath them as the first
        // child, so that it does not cover them.
        face.SiblingIndex = 0;
        face.Add(Art.Image(icon).Sized(108).At(Anchor.Left, 76));
        face.Add(Theme.Heading(Texts.Get(textKey), 40).Stretched(148, 12, 16, 12)).Align = Anchor.Left;
        // Entries without a requirement, here the album and the daily login, get no gate and are
        // left alone on activation.
        if (required is not null)
        {
            var gate = new ProgressionButtonLogic(entry) { PunchVector = new Vector2(0.1f) };
            gate.Init(null, required, isTutorial: false);
            _gatedEntries.Add(gate);
        }
    }
}
