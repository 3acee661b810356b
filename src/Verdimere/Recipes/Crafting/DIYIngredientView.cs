/*
 * Shows one ingredient, a product or a DIY item, with its own sparkles, which CraftingShow sets
 * off as the ingredient appears.
 */
using Verdimere.Board;

namespace Verdimere.Recipes;

/// <summary>An ingredient on the crafting bench.</summary>
public sealed class DIYIngredientView : Image
{
    private readonly Particles _spawnVfx;

    public DIYIngredientView(string typeId)
        : base(ResourceHelper.GetProductOrDIYImage(typeId))
    {
        this.Named(typeId).Sized(190);
        _spawnVfx = Add(Theme.Sparkles(8, 260));
    }

    public void PlayVFX() => _spawnVfx.Play();
}
