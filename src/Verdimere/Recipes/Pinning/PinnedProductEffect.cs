namespace Verdimere.Recipes;

/// <summary>Sends a small picture of a recipe flying from its icon to the pinned card.</summary>
public sealed class PinnedProductEffect : Node
{
    private const float ShrinkSeconds = 0.15f;

    private readonly Image _flash;

    public PinnedProductEffect() => _flash = Add(Theme.Glow(320, Palette.Gold).Hidden());

    public void StartPinnedRecipeSequence(string recipeId, Node recipeIcon, float delay = 0)
    {
        CanvasPosition = recipeIcon.CanvasCenter;
        SetScale(1);
        _flash.Active = true;
        this.ScaleTo(0, ShrinkSeconds).SetEase(Ease.InCubic).SetDelay(delay)
            .OnStart(() => Doobers.Fly(1, recipeId, DooberTargetType.pinned_recipe_view, recipeIcon.CanvasCenter, DooberViewType.Fast));
    }
}
