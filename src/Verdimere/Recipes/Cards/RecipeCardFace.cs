/*
 * Builds the card's layout and switches its looks, but holds no recipe and makes no decisions.
 * HerbariumRecipeView fills the ingredient and portrait rows, handles the buttons, and calls
 * ShowRecipe for the pictures, ShowTitle for the locked or unlocked state and ShowReady for the
 * background. The last two are independent: one swaps whole groups of nodes, the other the parts
 * that depend on readiness.
 */
namespace Verdimere.Recipes;

/// <summary>The look of a recipe card: what lies where, and the pictures of each kind of recipe.</summary>
public sealed class RecipeCardFace : Node
{
    public const float Width = 880;
    public const float Height = 240;

    /// <summary>
    /// The name's width when no portraits stand beside it; OnLayout takes theirs off.
    /// </summary>
    private const float NameRoom = 570;
    private const float TextLeft = 234;
    private const int IngredientsAtFullSize = 3;

    private static readonly Color LockedColor = Color.Rgb(0x3a2a20, 0.45f);

    private readonly Image _inProgressBackground;
    private readonly Image _readyBackground;
    private readonly Image _categoryIcon;
    private readonly Image _nameBar;
    private readonly Label _name;
    private readonly Node _unlockedState;
    private readonly Node _lockedState;
    private readonly Label _lockedText;

    public RecipeCardFace()
    {
        this.Stretched();
        BlocksPointer = true;
        _inProgressBackground = Add(new Image().Stretched());
        _readyBackground = Add(Art.Image("UI/Recipes/card_ready").Hidden());
        // Added before the picture, so that it lies behind it.
        Backlight = Add(new Node("Backlight").At(-320, 2));
        RecipeIcon = Add(new Image().Named("RecipeIcon").Sized(176).At(-320, 4));
        _categoryIcon = Add(new Image().Sized(62).At(-394, -70));
        _nameBar = Add(new Image().Sized(632, 68).Docked(Anchor.TopLeft, TextLeft - 6, -16));
        _name = _nameBar.Add(Theme.Title("", 38).Named("Name").Sized(NameRoom, 60).Docked(Anchor.Left, 22, 1));
        _name.Align = Anchor.Left;

        _lockedState = Add(new Node("Locked").Stretched());
        _lockedState.Add(new Image(Icons.Lock).Sized(84).At(-320, 0));
        _lockedText = _lockedState.Add(Theme.Note("", 34).Named("LockedText").Sized(610, 120).Docked(Anchor.Left, TextLeft + 8, -34));
        _lockedText.Align = Anchor.Left;

        // Ingredients, buttons and portraits hang under this node, so that locking hides them
        // together, whatever their own Active says.
        _unlockedState = Add(new Node("Unlocked").Stretched());
        Ingredients = _unlockedState.Add(new Row(10).Named("Ingredients").Docked(Anchor.Left, TextLeft - 4, -34));
        PinButton = _unlockedState.Add(new IconButton(Art.Get("UI/Recipes/pin"), 118).Named("PinButton").At(350, -36));
        CreateButton = _unlockedState.Add(new TextButton().Named("CreateButton").Sized(186, 108).At(330, -38));
        Portraits = _unlockedState.Add(new Row(-12).Named("Portraits").Docked(Anchor.TopRight, -14, -4));
        // A child of the card itself, so the pinned mark does not vanish with the unlocked group.
        PinnedIcon = Add(Art.Image("UI/Recipes/pinned").Sized(104).At(-378, 84).Hidden());
    }

    public Image RecipeIcon { get; }

    /// <summary>The spot just behind the recipe's picture, shown while the recipe is ready.</summary>
    public Node Backlight { get; }

    public Row Ingredients { get; }

    public Row Portraits { get; }

    public Button PinButton { get; }

    public Image PinnedIcon { get; }

    public TextButton CreateButton { get; }

    /// <summary>Whether the card shows its recipe as ready to make.</summary>
    public bool IsReady => _readyBackground.Active;

    public void ShowRecipe(RecipeInfo recipe)
    {
        // The kind's word builds the art paths and the button's text key: a plant gives
        // "card_plant", "kind_plant" and "plant_recipe_button". A new kind of recipe would fall to
        // the last case and be drawn as a product.
        var pictures = Game.ResourceManager;
        (var kind, RecipeIcon.Sprite) = recipe.Kind switch
        {
            RecipeKind.Plant => ("plant", pictures.GetPlantSprite(recipe.Id)),
            RecipeKind.Diy => ("diy", pictures.GetDIYSprite(recipe.Id)),
            _ => ("product", pictures.GetProductImage(recipe.Id)),
        };
        _inProgressBackground.Sprite = Art.Get($"UI/Recipes/card_{kind}");
        _categoryIcon.Sprite = Art.Get($"UI/Recipes/kind_{kind}");
        if (recipe.Kind != RecipeKind.Processed)
        {
            _nameBar.Sprite = Art.Get(RecipeHelper.IsSeasonal(recipe.Id) ? "UI/Recipes/name_bar_seasonal" : "UI/Recipes/name_bar");
        }

        CreateButton.Text = Texts.Get($"{kind}_recipe_button");
        // Up to three ingredients keep full size; four are scaled to 3 / 4 = 0.75. The division is
        // in floats, so an empty list gives infinity, which Min turns into 1.
        Ingredients.SetScale(MathF.Min(1, (float)IngredientsAtFullSize / recipe.Ingredients.Count));
    }

    /// <summary>With a <paramref name="lockedText"/>, the card shows that in place of its ingredients and buttons.</summary>
    public void ShowTitle(string title, string? lockedText)
    {
        // An empty text counts as unlocked, just like null. HerbariumRecipeView uses the same test
        // to choose the title, so the two must agree.
        var unlocked = string.IsNullOrEmpty(lockedText);
        _name.Text = title;
        _lockedText.Text = lockedText ?? "";
        _nameBar.Grey = unlocked ? 0 : 0.8f;
        RecipeIcon.Color = unlocked ? Color.White : LockedColor;
        _unlockedState.Active = unlocked;
        _lockedState.Active = !unlocked;
    }

    public void ShowReady(bool ready)
    {
        // The ready background doubles as the state behind IsReady. HerbariumRecipeView reads that
        // before calling here, to notice the moment a card becomes ready.
        CreateButton.Active = Backlight.Active = _readyBackground.Active = ready;
        _inProgressBackground.Active = !ready;
    }

    /// <summary>
    /// Keeps a long name clear of the portraits in the top right corner: a row 164 wide leaves 570
    /// - 164 = 406.
    /// </summary>
    protected override void OnLayout() => _name.Size = _name.Size with { X = NameRoom - Portraits.Size.X };
}
