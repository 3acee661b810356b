using Verdimere.Recipes;

namespace Verdimere.Tutorial;

/// <summary>Fires when a recipe that lacks something is pinned, past a row's progression and one-shot tutorial.</summary>
public sealed class InsufficientMatsTriggerController() : BaseTriggerController<PinRecipeMsg>(TriggerType.insufficient_mats)
{
    protected override bool Filter(TriggerConfig config, PinRecipeMsg message) =>
        Reaches(Game.Player.Progression, config.Parameter)
        && Game.Player.OneShotTutorials.Completed.Exists(tutorial => IsNumber(config.Parameter2, tutorial.Id))
        && RecipeHelper.GetRecipeInsufficientResource(Game.Player) is not null;
}
