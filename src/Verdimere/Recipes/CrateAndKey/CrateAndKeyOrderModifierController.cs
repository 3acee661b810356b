using Verdimere.Market;

namespace Verdimere.Recipes;

/// <summary>Gives new orders their chance of a crate or a key while a round runs.</summary>
public sealed class CrateAndKeyOrderModifierController : BaseController
{
    public CrateAndKeyOrderModifierController() => Subscribe<ModifyNewOrderMsg>(OnNewOrder);

    private static void OnNewOrder(ModifyNewOrderMsg message)
    {
        if (CrateAndKeyHelper.IsCrateAndKeyActive(Game.Player))
        {
            CrateAndKeyHelper.CalculateCrateAndKey(message.Order);
        }
    }
}
