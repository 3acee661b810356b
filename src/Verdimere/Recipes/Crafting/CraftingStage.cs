/*
 * Builds the scene of a craft in its constructor and hands the pieces to CraftingShow, which
 * animates them. The positions given here are resting places; the show records those of bench,
 * toolbox and product before it moves anything. Each entry of ReqResources gets a view of its own,
 * even if an id occurs twice, and an index means the same ingredient in Ingredients and
 * IngredientHomes.
 */
namespace Verdimere.Recipes;

/// <summary>Everything that the crafting show is played with, each piece hidden at the place where it ends up.</summary>
public abstract class CraftingStage : Node
{
    private const float IngredientSpacing = 190;

    protected CraftingStage(DiyConfig recipe)
    {
        this.Stretched();
        Shade = Add(Theme.Shade());
        Workshop = Add(Art.Image("UI/Crafting/workshop").At(0, 60));
        Bench = Add(Art.Image("UI/Crafting/bench").Named("Bench").At(0, -110).Hidden());
        Toolbox = Add(Art.Image("UI/Crafting/toolbox").Named("Toolbox").Sized(240).At(-300, 210).Hidden());
        Twinkles = Add(Theme.Twinkles(24).Sized(520, 320).At(0, 20).Hidden());
        IngredientsContent = Add(new Node("Ingredients").Stretched());
        // Centres the row on x = 0: three ingredients give -1 and so -190, 0 and 190; four give
        // -1.5 and so -285, -95, 95 and 285. Dividing by 2f keeps the half.
        var first = -(recipe.ReqResources.Length - 1) / 2f;
        // Filled before Ingredients, whose views are placed from it.
        IngredientHomes = [.. recipe.ReqResources.Select((_, i) => new Vector2((first + i) * IngredientSpacing, -50))];
        Ingredients = [.. recipe.ReqResources
            .Select((id, i) => IngredientsContent.Add(new DIYIngredientView(id).At(IngredientHomes[i].X, IngredientHomes[i].Y).Hidden()))];

        Completion = Add(new Panel(860, 960).Named("Completion").Hidden());
        Banner = Add(new Ribbon(Texts.Get("diy_craft_title"), 760, Tone.Rose).At(0, 456).Hidden());
        Product = Add(new Node("Product").At(0, 110).Hidden());
        Product.Add(new Image(Game.ResourceManager.GetDIYSprite(recipe.UniqueId)).Sized(400));
        ProductLabel = Add(Theme.Heading(Texts.Get(recipe.NameKey), 56).Sized(720, 90).At(0, -206).Hidden());
        Confetti = Add(Theme.Confetti(60).At(0, 110));
        Burst = Add(Theme.Sparkles(24, 620).At(0, 110));

        SkipHint = Add(Theme.Title(Texts.Get("diy_craft_skip"), 44).Sized(700, 80).At(0, -620));
        // Hidden by opacity and not by Active, because the show brings the hint in with a fade.
        SkipHint.Opacity = 0;
        // Stretched over the stage with no picture or text of its own; SkipHint carries the words
        // for it.
        SkipButton = Add(new Button("Skip").Stretched());
        CollectButton = Add(new TextButton(Texts.Get("diy_craft_collect")) { Enabled = false }.Named("Collect").At(0, -346).Hidden());
    }

    protected Node Shade { get; }

    /// <summary>The room that the bench stands in; it darkens the garden with the shade.</summary>
    protected Image Workshop { get; }

    protected Image Bench { get; }

    protected Image Toolbox { get; }

    protected Particles Twinkles { get; }

    protected Node IngredientsContent { get; }

    protected IReadOnlyList<DIYIngredientView> Ingredients { get; }

    /// <summary>Where each ingredient stands in its row.</summary>
    protected IReadOnlyList<Vector2> IngredientHomes { get; }

    protected Panel Completion { get; }

    protected Ribbon Banner { get; }

    protected Node Product { get; }

    protected Label ProductLabel { get; }

    protected Particles Confetti { get; }

    protected Particles Burst { get; }

    protected Label SkipHint { get; }

    protected Button SkipButton { get; }

    protected TextButton CollectButton { get; }

}
