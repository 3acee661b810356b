using Verdimere.Market;

namespace Verdimere.Tutorial;

/// <summary>Makes room for a second customer, and points at the next one in the queue until the player turns to another.</summary>
public sealed class MarketTriggeredTutorialStep : PopupTutorialStep
{
    protected override void OnStepStart()
    {
        InitLocks();
        After(StepData.DelayStepStart, DelayedStepStart);
    }

    private static Node? Neighbour(MarketCarousel carousel) =>
        carousel.Content.Children.ElementAtOrDefault(carousel.CurrentPage + 1)
        ?? carousel.Content.Children.ElementAtOrDefault(carousel.CurrentPage - 1);

    private void DelayedStepStart()
    {
        // Only the second place is a gift; the others cost gems.
        if (Game.Player.Market.AvailableSlots.Value == 1)
        {
            Game.Messenger.SendMessage(new AddNewMarketSlotMsg());
        }

        Subscribe<PortraitWasSelectedMsg>(_ => EndStep());
        var carousel = Parent!.Descendants().OfType<MarketCarousel>().Single();
        Target = () => Neighbour(carousel);
        InitPopup(StepData.ClickAnywhereToSkip);
        ShowHandAndShade();
    }
}
