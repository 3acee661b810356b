namespace Verdimere.Market;

/// <summary>Picks the truck's cycle up where the save left it.</summary>
public sealed class StartTruckController : BaseController
{
    public StartTruckController()
    {
        Game.Messenger.SendMessage(new CheckTruckArriveMsg());
        Game.Messenger.SendMessage(new CheckTruckDepartMsg());
    }
}
