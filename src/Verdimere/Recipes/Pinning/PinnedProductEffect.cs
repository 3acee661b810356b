namespace Verdimere.Recipes;

/// <summary>Sends a small picture of a recipe flying from its icon to the pinned card.</summary>
public sealed class PinnedProductEffect : Node
{
    private const float ShrinkSeconds = 0.15f;

    private readonly Image _flash;

    public PinnedProductEffect() => _flash = Add(Theme.Glow(320, Palette.Gold).Hidden());

    public void StartPinnedRecipeSequence(string recipeId, Node recipeIcon, float delay = 0)
    {
        this.KillTweens();
        SetScale(1);
        this.ScaleTo(0, ShrinkSeconds).SetEase(Ease.InCubic).SetDelay(delay)
            .OnStart(() =>
            {
                CanvasPosition = recipeIcon.CanvasCenter;
                _flash.Active = true;
                Doobers.Fly(1, recipeId, DooberTargetType.pinned_recipe_view, recipeIcon.CanvasCenter, DooberViewType.Fast);
            })
            .OnComplete(() => _flash.Active = false);
    }
}
