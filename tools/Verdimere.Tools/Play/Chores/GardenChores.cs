/*
 * Makes the errands that start in the garden: harvesting, recipes, plots, rewards, gifts and the
 * truck. Each takes its name from the data when it is made, but looks for its nodes only when run,
 * going through the windows in the order a player would. Steps wrapped in the hands' Act, Tap or
 * TapInGarden are padded to a second of game time, and a node that has gone raises a driver
 * failure for the bot to handle.
 */
using Verdimere.Board;
using Verdimere.Garden;
using Verdimere.Market;
using Verdimere.Progress;
using Verdimere.Recipes;
using Verdimere.Shop;

namespace Verdimere.Tools;

/// <summary>What the bot does in the garden and in the windows that open from it. It leaves those open for the way out to close.</summary>
internal sealed class GardenChores(GameDriver game, Hands hands)
{
    private const float PurchaseSeconds = 0.5f;
    private const float UnveilingSeconds = 5;

    /// <summary>
    /// The plot must have a plant when the errand is made, because the name reads it. The plant's
    /// node is looked up on running, and may be gone by then.
    /// </summary>
    public Errand Harvest(PlotData plot) => At($"harvest {plot.Plant.Value!.TypeId}", () =>
        hands.TapInGarden(game.Plot(plot.Id).Plant ?? throw game.Failure("The plant is gone.")));

    /// <summary>Plants or crafts from the herbarium.</summary>
    public Errand Make(string recipeId) => At($"make {recipeId}", () =>
    {
        // The herbarium is opened for crafts only if the id is found among the DIY recipes.
        hands.Act(() => game.OpenHerbarium(crafts: DIYHelper.FindDiy(recipeId) is not null));
        hands.Act(() => game.RecipeCard(recipeId));
        hands.Tap(game.RecipeCard(recipeId).Face.CreateButton);
    });

    public Errand Unlock(PlotData plot) => At($"buy plot {plot.Id}", () =>
    {
        hands.TapInGarden(game.Plot(plot.Id));
        hands.Tap("PlotsContextMenuWindow/Unlock");
        game.Wait(PurchaseSeconds);
    });

    public Errand Claim(QuestData quest) => At($"claim {quest.QuestId}", () =>
    {
        hands.Act(() => game.OpenQuests());
        hands.Tap(game.ScrollTo(game.Find<QuestView>(panel => panel.Id == quest.Id)));
        hands.Tap("Claim");
        // Only a quest that unlocks a decoration needs the five seconds; the others wait for
        // nothing.
        game.Wait(quest.UnlockDecoReward is null ? 0 : UnveilingSeconds);
    });

    public Errand Claim(SeasonalLevelData reward) => At($"claim season reward {reward.Level}", () =>
    {
        hands.Act(game.OpenSeasonTrack);
        hands.Act(() => game.ClaimSeasonReward(reward.Level));
    });

    public Errand Take(StoreOffer gift) => At($"take {gift.SaleId}", () =>
    {
        // The tab bar's button is taken if it shows; otherwise the crates are opened from the
        // garden, swiping to the right page.
        if (game.Shows<CrateTabBarButton>())
        {
            hands.Tap(game.Find<CrateTabBarButton>());
        }
        else
        {
            hands.TapInGarden(game.Find<OpenCrateTimersWindow>());
        }

        hands.Tap(game.OfferButton(gift.SaleId));
    });

    public Errand UnlockEventCrate() => At("unlock a crate with a key", () =>
    {
        hands.Act(game.OpenCrateAndKey);
        hands.Act(game.UnlockCrate);
    });

    public Errand EmptyTipJar() => At("empty the tip jar", () =>
    {
        hands.Act(() => game.OpenShop("Coins"));
        hands.Tap(game.ScrollTo(game.Find<TipJarView>()));
    });

    public Errand Load(ShipmentData shipment, BoxData box) => At($"load {box.BoxId}", () =>
    {
        hands.TapInGarden(game.Find<OpenTruckWindow>());
        game.WaitFor<ShipmentTruckWindow>();
        // Matches card to box by position, so the cards must be in the order of the shipment's
        // boxes. A box no longer in the list has index -1, which gives null and so the failure
        // below.
        var card = game.All<ShipmentTruckBoxView>().ElementAtOrDefault(shipment.Boxes.IndexOf(box));
        hands.Tap(card ?? throw game.Failure("The box is gone."));
        hands.Tap("Load");
    });

    public Errand SendTruck() => At("send the truck", () =>
    {
        hands.TapInGarden(game.Find<OpenTruckWindow>());
        // Sending takes two taps, the second to confirm.
        hands.Tap("SendTruck");
        hands.Tap("ConfirmSend");
    });

    private static Errand At(string name, Action run) => new(Errand.Garden, name, run);
}
