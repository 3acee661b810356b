using Verdimere.Garden;
using Verdimere.Market;

namespace Verdimere.Driver;

/// <summary>What a player does at the market and at the truck.</summary>
public static class MarketPlay
{
    /// <summary>Long enough for the carousel to glide and the panel to show its page.</summary>
    private const float PageSeconds = 1.2f;

    extension(GameDriver game)
    {
        public void OpenMarket()
        {
            game.Click(game.Find<MarketTabBarButton>());
            game.WaitFor<MarketWindow>();
            game.Wait(PageSeconds);
        }

        public void CloseMarket()
        {
            game.Click("MarketWindow/CloseButton");
            game.WaitFor<GardenWindow>();
        }

        /// <summary>Drags the row of customers by one place: to the next one, or back.</summary>
        public void SwipeCustomers(bool back = false)
        {
            var from = game.Find<MarketCarousel>().CanvasCenter;
            game.Drag(from, from + new Vector2(back ? 350 : -350, 0));
            game.Wait(PageSeconds);
        }

        /// <summary>Delivers the order on show and waits for the sale.</summary>
        public void Deliver()
        {
            game.Click("Deliver");
            game.Wait(1.5f);
        }

        /// <summary>Lets the garden settle, then taps the truck's bay.</summary>
        public void OpenTruck()
        {
            game.Wait(1);
            game.Tap(game.Find<OpenTruckWindow>());
            game.WaitFor<ShipmentTruckWindow>();
        }

        public void SelectBox(int index)
        {
            game.Click(game.All<ShipmentTruckBoxView>()[index]);
            game.Wait(0.5f);
        }

        public void LoadBox(int index)
        {
            game.SelectBox(index);
            game.Click("Load");
            game.Wait(0.7f);
        }
    }
}
