/*
 * Goes through the decorations provider's keys and adds a locked record for a configured
 * decoration that has none yet.
 */
namespace Verdimere.Garden;

/// <summary>Gives every decoration of the garden a saved record.</summary>
public sealed class DecorationRegistrationController : BaseController
{
    public DecorationRegistrationController() => Game.DecorationsProvider.ForEachKey(Register);

    private static void Register(string typeId)
    {
        // A record that exists is left alone, which keeps its unlocked state and its skins.
        if (Game.Player.Decorations.FindByTypeId(typeId) is not null)
        {
            return;
        }

        if (DecorationsHelper.FindConfig(typeId) is null)
        {
            Log.Error($"Can't find decoration config:{typeId}");
            return;
        }

        Game.Player.Decorations.Add(DecorationsHelper.CreateDecorationData(typeId));
    }
}
