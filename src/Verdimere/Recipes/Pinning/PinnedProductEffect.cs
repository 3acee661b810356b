namespace Verdimere.Recipes;

/// <summary>Sends a small picture of a recipe flying from its icon to the pinned card.</summary>
public sealed class PinnedProductEffect : Node
{
    private const float ShrinkSeconds = 0.15f;

    public void StartPinnedRecipeSequence(string recipeId, Node recipeIcon, float delay = 0)
    {
        SetScale(1);
        this.ScaleTo(0, ShrinkSeconds).SetEase(Ease.InCubic).SetDelay(delay)
            .OnStart(() => Doobers.Fly(1, recipeId, DooberTargetType.pinned_recipe_view, recipeIcon.CanvasCenter, DooberViewType.Fast));
    }
}
