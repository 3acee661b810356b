/*
 * Holds the plant and craft catalogs in the same place in one book, with two tabs and a shared
 * close button. Opening starts on the plants, and a parameter may then lead to the crafts or to
 * one plant. Tabs and opening go through the same two switch methods, which activate one side and
 * refill it, so its cards follow the player's present progress.
 */
using Verdimere.Garden;

namespace Verdimere.Recipes;

/// <summary>The book of all recipes, with a side for plants and a side for crafts.</summary>
public sealed class HerbariumWindow : AnimatedWindow<HerbariumWindowParam>
{
    private const float OpenTabY = 42;
    private const float ClosedTabY = 24;

    private readonly ThemeButton _plantButton;
    private readonly ThemeButton _diyButton;

    public HerbariumWindow()
    {
        var book = Sheet.Add(new Node("Book").At(0, -100));
        _plantButton = book.Add(CreateTab("PlantsTab", "plants", -270));
        _diyButton = book.Add(CreateTab("DiyTab", "diy", 70));
        PlantSide = book.Add(new PlantCatalog());
        // Created before the craft side, whose constructor takes it, but added to the book after
        // both sides, so it follows them in child order.
        var closeButton = new CloseButton().At(Anchor.TopRight, -70, -6);
        DiySide = book.Add(new DIYCatalog(closeButton).Hidden());
        book.Size = PlantSide.Size;
        book.Add(closeButton).Clicked += Close;

        _plantButton.Clicked += SwitchToPlant;
        _diyButton.Clicked += SwitchToDiy;
        // Lasts until OnDeactivated makes the list scrollable again.
        Subscribe<DisableHerbariumScrollMsg>(_ => PlantSide.List.Scrollable = false);
    }

    public PlantCatalog PlantSide { get; }

    public DIYCatalog DiySide { get; }

    private static bool IsDiyUnlocked => Game.Player.Progression.Level >= Game.Constants.UNLOCK_FEATURE_LVL_DIY;

    protected override void OnActivated()
    {
        base.OnActivated();
        SwitchToPlant();
        Game.Messenger.SendMessage(new PlayGardenTabBarDisabledAnimation());
    }

    protected override void OnActivated(HerbariumWindowParam param)
    {
        // Runs the plain opening first, so mode None simply stays on the plants.
        OnActivated();
        if (param.OpenMode == HerbariumOpenMode.Diys)
        {
            SwitchToDiy();
        }
        else if (param.OpenMode == HerbariumOpenMode.Plants)
        {
            SwitchToPlant();
            // A null or empty id skips the scroll. It must follow SwitchToPlant, which fills the
            // cards that ScrollToPlant searches.
            if (param.PlantTypeId is { Length: > 0 } plantId)
            {
                PlantSide.ScrollToPlant(plantId);
            }
        }
    }

    protected override void OnDeactivated()
    {
        Game.Messenger.SendMessage(new PlayGardenTabBarEnabledAnimation());
        base.OnDeactivated();
        PlantSide.List.Scrollable = true;
    }

    private void SwitchToPlant()
    {
        ShowSide(plants: true);
        PlantSide.UpdateContent();
    }

    private void SwitchToDiy()
    {
        if (!IsDiyUnlocked)
        {
            var refusal = Texts.Format("diy_locked_level", Game.Constants.UNLOCK_FEATURE_LVL_DIY);
            Game.Messenger.SendMessage(new ShowSmallSuggestionNoLocalizationAtObjectMsg(refusal, _diyButton));
            // A refused click also returns to the plants, so the tabs and the visible side still
            // agree.
            SwitchToPlant();
        }
        else if (DiySide.ContentInitialized)
        {
            ShowDiy();
        }
        else
        {
            // Only the first showing goes through the overlay transition; once the catalog has
            // been filled, later ones switch directly.
            Game.WindowsManager.ShowOverlayWindowTransition(ShowDiy);
        }
    }

    private void ShowDiy()
    {
        ShowSide(plants: false);
        DiySide.UpdateContent();
    }

    /// <summary>
    /// Sets both sides and both tabs together, so exactly one side is active; with plants true the
    /// plant tab sits at 42 and the craft tab at 24.
    /// </summary>
    private void ShowSide(bool plants)
    {
        (PlantSide.Active, DiySide.Active) = (plants, !plants);
        (_plantButton.Y, _diyButton.Y) = plants ? (OpenTabY, ClosedTabY) : (ClosedTabY, OpenTabY);
    }

    private static ThemeButton CreateTab(string name, string side, float x)
    {
        var face = Art.Image($"UI/Herbarium/tab_{side}");
        var tab = new ThemeButton(name) { Size = face.Size }.At(Anchor.Top, x, ClosedTabY);
        tab.Add(face);
        tab.Add(Theme.Title(Texts.Get($"herbarium_tab_{side}"), 44).Sized(190, 70).At(48, 16));
        return tab;
    }
}
