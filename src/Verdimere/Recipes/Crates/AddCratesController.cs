/*
 * Answers each AddCrateMsg with a new crate in the inventory, where CratesController notices it
 * and draws its drops; an id that matches no kind is logged with its source and grants nothing.
 */
using Verdimere.Board;

namespace Verdimere.Recipes;

/// <summary>Turns every grant into a crate in the player's inventory.</summary>
public sealed class AddCratesController : BaseController
{
    public AddCratesController() => Subscribe<AddCrateMsg>(OnAddCrate);

    private static void OnAddCrate(AddCrateMsg message)
    {
        if (CrateHelper.FindCrate(message.CrateId) is not { } config)
        {
            Log.Error($"Cannot find crate to add from {message.Source} : {message.CrateId}");
            return;
        }

        Game.Player.CratesInventory.Add(BoardHelper.CreateNewCrateData(config, default));
    }
}
