/*
 * Numbers the kinds of objective from 1 to 11, so an unset value of 0 matches none.
 */
namespace Verdimere.Progress;

/// <summary>What a quest objective counts.</summary>
public enum QuestType
{
    harvest_resource = 1,
    create_resource,
    plant_plant,
    open_board,
    create_diy,
    complete_any_order,
    merge_any_resource,
    harvest_any_product,
    empty_any_crate,
    restore_board,
    merge_greenhouse_plants,
}
