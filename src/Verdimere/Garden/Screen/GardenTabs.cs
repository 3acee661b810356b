using Verdimere.Market;
using Verdimere.Progress;
using Verdimere.Recipes;
using Verdimere.Tutorial;

namespace Verdimere.Garden;

/// <summary>The plank of the tab bar and its buttons, each shown once the player has reached it. The birds sing while it is up.</summary>
public sealed class GardenTabs : Image
{
    private const string AlbumStep = "FunnelStep1100";
    private const string MarketStep = "FunnelStep1910";
    private const string CratesStep = "FunnelStep2160";
    private const float SwapTime = 0.25f;
    private const float FirstTabX = 328;
    private const float TabSpacing = 164;

    private const float CaptionMargin = 20;
    private const float SmallestCaption = 16;

    private static readonly Vector2 TabSize = new(156, 170);

    private readonly FontSizeGroup _tabCaptions = new();

    private readonly Button _pinButton;
    private readonly ProgressionButtonLogic _herbarium;
    private readonly ProgressionButtonLogic _pin;
    private readonly List<ProgressionButtonLogic> _tabs = [];
    private readonly List<Button> _tabButtons = [];
    private Tween? _swap;

    public GardenTabs()
        : base(Art.Get("UI/Garden/bar"))
    {
        this.Docked(Anchor.Bottom);
        HerbariumButton = new HerbariumTabBarButton().Named("Herbarium");
        Dress(HerbariumButton, "UI/Garden/tab_herbarium", "garden_tab_plants", new Vector2(220, 236))
            .At(Anchor.BottomLeft, 126, 130);
        _herbarium = Gate(HerbariumButton, AlbumStep);
        Add(new Node("Plank") { BlocksPointer = true }.Stretched(0, 30, 0, 0)).SiblingIndex = 0;

        var constants = Game.Constants;
        var phoneLevel = new Progression(constants.UNLOCK_FEATURE_LVL_PHONE_MENU, 0);
        _pinButton = new CollectionBookTabBarButton().Named("Album");
        _pin = AddTab(_pinButton, "UI/Garden/tab_album", "garden_tab_album", AlbumStep);
        AddTab(new MarketTabBarButton().Named("Market"), "UI/Garden/tab_market", "garden_market", MarketStep);
        AddTab(new OpenQuestButton().Named("Quests"), "UI/Garden/tab_quests", "garden_tab_quests", level: constants.UNLOCK_FEATURE_QUESTS);
        AddTab(new CrateTabBarButton().Named("Crates"), "UI/Garden/tab_crates", "garden_crates", CratesStep, isTutorial: true);
        AddTab(new PhoneMenuButton().Named("Phone"), "UI/PhoneMenu/phone", "garden_tab_phone", level: phoneLevel);

        CloseButton = Add(new CloseButton().Sized(130).At(Anchor.BottomLeft, _pinButton.X, _pinButton.Y).Hidden());

        // After the gates, which hear the same message first.
        this.Listen<TutorialStepStartMsg>(_ => ShowButtons(!CloseButton.Active));
        Own(Game.Player.Funnel.FinishedTutorial.Skip(1).Subscribe(_ => ShowButtons(!CloseButton.Active)));
    }

    /// <summary>The triggers whose tutorial steps bring buttons onto the bar.</summary>
    public static IReadOnlyList<string> Triggers { get; } = [AlbumStep, MarketStep, CratesStep];

    public Button HerbariumButton { get; }

    /// <summary>Takes the place of the collection book's button while the book is open.</summary>
    public CloseButton CloseButton { get; }

    /// <summary>
    /// Until a slide-in has come to rest, the buttons change without animation; each slide-in turns this over once it has.
    /// </summary>
    public bool IsSettled { get; set; }

    public void ShowButtons(bool show)
    {
        _herbarium.TrySetActive(true);
        _tabs.ForEach(tab => tab.TrySetActive(show));

        // Those that the player has not reached yet leave no gap.
        foreach (var (place, button) in _tabButtons.Where(button => button.Active).Index())
        {
            button.X = FirstTabX + place * TabSpacing;
        }
    }

    public void EnableButtons(bool enable)
    {
        _herbarium.Enabled = enable;
        _tabs.ForEach(tab => tab.Enabled = enable);
    }

    public void FollowWindows()
    {
        var windows = Game.WindowsManager;
        var isBookOpen = windows.IsActive<CollectionBookWindow>();

        // The quests and the phone menu share the book's layer, so either may have just replaced it.
        var isCovered = windows.IsActive<QuestsWindow>() || windows.IsActive<PhoneMenuWindow>();
        Sprite = Art.Get(isBookOpen ? "UI/Garden/bar_open" : "UI/Garden/bar");
        _swap?.Complete();
        var changes = CloseButton.Active != isBookOpen;

        // Over the quests or the phone menu only the book's own buttons change; the others wait for that window to go.
        if (IsSettled && isCovered)
        {
            _pin.TrySetActive(!isBookOpen);
        }
        else
        {
            ShowButtons(!isBookOpen);
        }

        CloseButton.Active = isBookOpen;
        if (!changes)
        {
            return;
        }

        if (IsSettled && !isCovered)
        {
            Swap(isBookOpen);
        }
        else if (isBookOpen)
        {
            CloseButton.Enabled = false;
            _swap = CloseButton.ScaleTo(1, 2 * SwapTime).From(Vector2.Zero).OnComplete(() => CloseButton.Enabled = true);
        }
    }

    protected override void OnEnable()
    {
        Game.Messenger.SendMessage(new SetAmbientBgmVolumeMsg(Game.Player.Settings.SoundsVolume.Value));
        _swap?.Complete();
        CloseButton.Active = false;
        _pin.Enabled = true;
        ShowButtons(true);
    }

    protected override void OnDisable()
    {
        IsSettled = false;
        Game.Messenger.SendMessage(new SetAmbientBgmVolumeMsg(0));
    }

    private ProgressionButtonLogic AddTab(
        Button button, string icon, string captionKey, string? trigger = null, Progression? level = null, bool isTutorial = false)
    {
        _tabButtons.Add(Dress(button, icon, captionKey, TabSize, _tabCaptions).At(Anchor.BottomLeft, FirstTabX, 100));
        var tab = Gate(button, trigger, level, isTutorial);
        _tabs.Add(tab);
        return tab;
    }

    private static ProgressionButtonLogic Gate(Button button, string? trigger, Progression? level = null, bool isTutorial = false)
    {
        var gate = new ProgressionButtonLogic(button) { PunchVector = new Vector2(0.15f) };
        gate.Init(trigger, level ?? new Progression(1, 0), isTutorial);
        return gate;
    }

    // The face goes under whatever the button already carries, such as its badge.
    private Button Dress(Button button, string icon, string captionKey, Vector2 size, FontSizeGroup? captions = null)
    {
        var face = button.Add(Art.Image("UI/Theme/tile").Stretched());
        face.SiblingIndex = 0;
        face.Add(Art.Image(icon).Sized(size.X * 0.68f).Docked(Anchor.Top, 0, -12));
        var caption = face.Add(Theme.Heading(Texts.Get(captionKey), size.X * 0.18f)
            .Across(Anchor.Bottom, size.Y * 0.24f, y: 18, margin: CaptionMargin));
        caption.MinFontSize = SmallestCaption;
        caption.SizeGroup = captions;
        return Add(button.Sized(size.X, size.Y));
    }

    private void Swap(bool isBookOpen)
    {
        var (leaving, coming) = isBookOpen ? (_pinButton, CloseButton) : ((Button)CloseButton, _pinButton);
        _pin.TrySetActive(true);
        CloseButton.Active = true;
        leaving.Enabled = coming.Enabled = false;
        coming.SetScale(0);
        _swap = this.Sequence()
            .Append(leaving.ScaleTo(0, SwapTime).From(Vector2.One).SetEase(Ease.InBack))
            .Append(coming.ScaleTo(1, SwapTime).SetEase(Ease.OutBounce))
            .OnComplete(() =>
            {
                (leaving.Active, leaving.Scale) = (false, Vector2.One);
                leaving.Enabled = coming.Enabled = true;
            });
    }
}
