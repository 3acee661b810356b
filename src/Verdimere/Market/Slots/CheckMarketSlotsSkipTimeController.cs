namespace Verdimere.Market;

/// <summary>Carries the empty slots' waits across a restart.</summary>
public sealed class CheckMarketSlotsSkipTimeController : BaseController
{
    public CheckMarketSlotsSkipTimeController()
    {
        // A wait that is already over leaves the list at once, hence the walk from the back.
        var slots = Game.Player.Market.EmptySlots;
        for (var i = slots.Count - 1; i >= 0; i--)
        {
            if (slots[i].SkipTime.IsTimeOver())
            {
                slots.RemoveAt(i);
                Game.Messenger.SendMessage(new AddNewOrderMsg());
            }
            else
            {
                Game.Progressable.Register(slots[i].SkipTime, new OrderSkipTimeFinishedMsg(slots[i].Id));
            }
        }
    }
}
