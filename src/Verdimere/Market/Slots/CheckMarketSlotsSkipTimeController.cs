namespace Verdimere.Market;

/// <summary>Carries the empty slots' waits across a restart.</summary>
public sealed class CheckMarketSlotsSkipTimeController : BaseController
{
    public CheckMarketSlotsSkipTimeController()
    {
        // A wait that is already over ends at once and leaves the list, hence the walk from the back.
        var slots = Game.Player.Market.EmptySlots;
        for (var i = slots.Count - 1; i >= 0; i--)
        {
            Game.Progressable.Register(slots[i].SkipTime, new OrderSkipTimeFinishedMsg(slots[i].Id));
        }
    }
}
