/*
 * Builds a page with two states, the recipe list and a lock notice, and shows one of them by the
 * player's level at each UpdateContent. A click on a section button scrolls the list; the section
 * that the list then reports as selected goes out as a SelectDiySection message, which lights the
 * matching button.
 */
using Verdimere.Shop;

namespace Verdimere.Recipes;

/// <summary>The crafts side of the herbarium: recipe cards in sections, under a row of buttons that jump to each.</summary>
public sealed class DIYCatalog : BookSpread
{
    private const float ButtonRowHeight = 130;

    private readonly List<IDisposable> _subscriptions = [];
    /// <summary>
    /// Belongs to the window, which adds it to the book; the catalog only shows and hides it.
    /// </summary>
    private readonly Node _closeButton;
    private readonly Node _unlockedState;
    private readonly Node _lockedState;

    public DIYCatalog(Node closeButton)
        : base("UI/Herbarium/book_diy", "herbarium_diy_title")
    {
        _closeButton = closeButton;
        _unlockedState = Page.Add(new Node("Unlocked").Stretched());
        ContentView = _unlockedState.Add(new DiyContentView().Stretched(0, ButtonRowHeight, 0, 0));
        var buttons = _unlockedState.Add(new Row(18).Docked(Anchor.Top));
        foreach (var section in Game.Constants.DIY_CATEGORY_ORDER)
        {
            buttons.Add(new DiySectionButtonView(section)).Clicked += () => JumpTo(section);
        }

        _lockedState = Page.Add(new Column(24).Named("Locked"));
        _lockedState.Add(new Image(Icons.Lock).Sized(200));
        _lockedState.Add(Theme.Heading(Texts.Format("diy_locked_level", Game.Constants.UNLOCK_FEATURE_LVL_DIY)).Sized(760, 120));
        // The first value emitted is skipped, so only later selections are sent as messages.
        Own(ContentView.SelectedSection.Skip(1).Subscribe(Select));
    }

    public DiyContentView ContentView { get; }

    /// <summary>
    /// Turns true at the first UpdateContent and stays so; HerbariumWindow reads it to decide
    /// whether showing this side needs a transition.
    /// </summary>
    public bool ContentInitialized { get; private set; }

    /// <summary>Makes the catalog follow the store's restocking and its say over the close button, until it is deactivated.</summary>
    public void OnActivated()
    {
        // Drops the subscriptions of an earlier activation, so that activating twice in a row does
        // not handle each message twice.
        OnDeactivated();
        _subscriptions.Add(Game.Messenger.Subscribe<NewStoreOfferAvailable>(_ => ContentView.FillStore()));
        _subscriptions.Add(Game.Messenger.Subscribe<CrateStoreCanExit>(message => _closeButton.Active = message.CanExit));
        UpdateContent();
    }

    public void OnDeactivated() => _subscriptions.DisposeAndClear();

    public void UpdateContent()
    {
        ContentInitialized = true;
        _unlockedState.Active = Game.Player.Progression.Level >= Game.Constants.UNLOCK_FEATURE_LVL_DIY;
        _lockedState.Active = !_unlockedState.Active;
        ContentView.FillStore();
        ContentView.OrderSections();
    }

    private void JumpTo(DiySection section)
    {
        ContentView.ScrollTo(section, skipAnimation: true);
    }

    private static void Select(DiySection section) => Game.Messenger.SendMessage(new SelectDiySection(section));
}
