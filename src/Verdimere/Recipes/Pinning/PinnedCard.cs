namespace Verdimere.Recipes;

/// <summary>A recipe card at the size of the HUD, with the effects that only a pinned card has.</summary>
public sealed class PinnedCard : Node
{
    private const float CardScale = 0.84f;
    private const float DimOpacity = 1 - 195f / 255;

    private readonly bool _isDuplicate;
    private readonly Box _dimmer;
    private readonly PlantRecipeViewAnimationHandler? _cheer;

    public PinnedCard(bool isDuplicate)
        : base(isDuplicate ? "LowerCard" : "TopCard")
    {
        _isDuplicate = IgnoresPointer = isDuplicate;
        View = Add(new HerbariumRecipeView { Scale = new Vector2(CardScale) });
        Size = View.Size * CardScale;
        _dimmer = View.Add(new Box(Color.Black, 36) { Opacity = 0 }.Stretched(2, 2, 2, 8));
        Sparkles = Add(Theme.Sparkles(18).Stretched());
        if (!isDuplicate)
        {
            _cheer = Add(new PlantRecipeViewAnimationHandler(View.Face));
            View.BecameReady += _cheer.PlayAnimation;
        }
    }

    public HerbariumRecipeView View { get; }

    public Particles Sparkles { get; }

    /// <summary>Shows the recipe; without one the card hides.</summary>
    public void Show(string? recipeId)
    {
        // Filled while hidden, so that it never judges its old recipe against the new stack.
        Active = false;
        if (recipeId is not null)
        {
            View.InitPinnedItem(recipeId, _isDuplicate);
            Active = true;
        }
    }

    /// <summary>Whether the card is up with this recipe.</summary>
    public bool Shows(string? recipeId) => Active && recipeId is not null && View.RecipeId == recipeId;

    /// <summary>Jumps the cheer of a card that became ready to its end.</summary>
    public void CompleteSequence() => _cheer?.CompleteSequence();

    public void Pose(float y, float scale, bool dimmed)
    {
        Y = y;
        SetScale(scale);
        _dimmer.Opacity = dimmed ? DimOpacity : 0;
    }

    public Tween DimTo(bool dimmed, float seconds) => _dimmer.FadeTo(dimmed ? DimOpacity : 0, seconds);
}
