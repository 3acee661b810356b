/*
 * Turns the state of the game into a list of errands, the most urgent first. Each call to Think
 * starts a new Plan, whose stock and free plots are used up step by step: what is set aside for a
 * customer is no longer there for a quest, the truck or the beds. The order of the steps is
 * therefore the order of priority, both in the list and in the claim on goods. Only the almanac
 * and the impossible orders last from one call to the next.
 */
using Verdimere.Board;
using Verdimere.Garden;
using Verdimere.Market;
using Verdimere.Progress;
using Verdimere.Shop;

namespace Verdimere.Tools;

/// <summary>What the bot wants, in order: what lies ready, then customers, quests, the truck, clean boards and full beds.</summary>
internal sealed class Planner(GameDriver game, Hands hands)
{
    /// <summary>Coins that are kept for crates when a plot is bought.</summary>
    private const int CoinReserve = 100;

    /// <summary>Below this many units of a crop, it is sown again before anyone asks for it.</summary>
    private const int LowCrop = 8;

    private readonly Almanac _almanac = new();
    private readonly MarketChores _market = new(game, hands);

    /// <summary>The products that a customer has asked for while there was no way to get them.</summary>
    public SortedSet<string> ImpossibleOrders { get; } = [];

    private static PlayerData Player => Game.Player;

    /// <summary>All that can be done now, the most urgent first.</summary>
    public List<Errand> Think()
    {
        // Has to come before the plan is filled: a product without a known chain is taken for a
        // crafted one and looked up as a recipe.
        _almanac.Update();
        var plan = new Plan(game, hands, _almanac);
        // These errands take nothing from the plan's stock, so they can lead the list without
        // costing a customer anything.
        plan.Errands.AddRange(Rewards(plan.Garden).Concat(Purchases(plan.Garden)));
        ServeCustomers(plan);
        WorkOnQuests(plan);
        LoadTruck(plan);
        ClearBoards(plan);
        TendBeds(plan);
        return plan.Errands;
    }

    private static IEnumerable<Errand> Rewards(GardenChores garden)
    {
        var (pass, level) = (Player.LiveOps.SeasonalPass, Player.Progression.Level);
        var gifts = StoreHelper.Offers.Where(offer => StoreHelper.IsFree(offer)
            && offer.LevelUnlock <= level
            && StoreHelper.GetStatus(offer) is { IsActive.Value: true, Stock.Value: > 0 });
        return
        [
            .. Player.Quests.Active.Where(quest => quest.Completed.Value).Select(garden.Claim),
            .. gifts.Select(garden.Take),
            .. pass.Levels.Where(reward => SeasonalPassHelper.IsClaimable(pass, reward, isPremium: false)).Select(garden.Claim),
            .. When(Player.LiveOps.CrateAndKey is { Crate.Value: > 0, Key.Value: > 0 }, garden.UnlockEventCrate),
            .. When(level >= Game.Constants.UNLOCK_SIGNPOST_TIP_JAR && TipJarHelper.IsFull(Player), garden.EmptyTipJar),
        ];
    }

    /// <summary>
    /// Takes a function, so that the errand is built only if the condition holds. The array, empty
    /// or of one, can be spread into a list.
    /// </summary>
    private static Errand[] When(bool condition, Func<Errand> errand) => condition ? [errand()] : [];

    private IEnumerable<Errand> Purchases(GardenChores garden)
    {
        var market = Player.Market;
        var hasSlotToBuy = OrderHelper.TryGetNewCustomerPrice(market, out var slotPrice) && market.AvailableSlots.Value > 1;
        // The reserve applies to coins only: a plot for 250 coins needs 350 in the wallet, while
        // one for gems needs just its price.
        var plots = Player.Plots.Where(plot => plot.Locked.Value
            && PlotHelper.FindConfig(plot.Id) is { } config
            && PlotHelper.IsLevelReached(config)
            && PlotHelper.Wallet(config).Value >= PlotHelper.Price(config) + (config.CostsGems ? 0 : CoinReserve));
        // One plot at a time, because each is checked against the full wallet: two that can be
        // paid for singly may be too dear together.
        return [.. When(hasSlotToBuy && Player.HardCurrency.Value >= slotPrice, _market.BuySlot), .. plots.Take(1).Select(garden.Unlock)];
    }

    private void ServeCustomers(Plan plan)
    {
        // False sorts before true, so orders that can be delivered come first, then the lower id.
        // If order 7 is ready and order 3 is not, 7 gets the stock first; otherwise 3 could set
        // aside an item that 7 needs and hold up both.
        foreach (var order in Player.Market.CurrentOrders.OrderBy(order => (!OrderHelper.CanDeliver(order), order.Id)))
        {
            // Meeting a special customer may be what teaches the recipe.
            if (MarketDataHelper.IsSpecial(order) && !order.WasSeen.Value)
            {
                plan.Errands.Add(_market.Meet(order));
            }
            else if (plan.Gather(order.Resources))
            {
                // Reached only if the whole order was in stock. If not, Gather has already planned
                // for what is lacking, and the delivery waits for a later plan.
                plan.Errands.Add(_market.Deliver(order));
            }
        }

        // A season's recipes are among its rewards.
        if (!SeasonalPassHelper.HasRewardToClaim(Player.LiveOps.SeasonalPass))
        {
            // At this point the plan has gathered for customers alone. After the quests or the
            // truck, their impossible products would be counted here too. An entry may also be an
            // ingredient or a lower rank that an order depends on, and it stays for good.
            ImpossibleOrders.UnionWith(plan.Impossible);
        }
    }

    private static void WorkOnQuests(Plan plan)
    {
        var open = Player.Quests.Active.SelectMany(quest => quest.Objectives).Where(goal => !goal.IsDone);
        foreach (var goal in open.Select(QuestHelper.RowOf))
        {
            if (goal.Kind is QuestType.create_resource or QuestType.create_diy or QuestType.harvest_resource)
            {
                // Asks for a new one even if the product is in stock, where Gather would take that
                // one and plan nothing.
                plan.Produce(goal.Parameter!);
            }
            else if (goal.Kind is QuestType.plant_plant)
            {
                plan.Sow(PlantHelper.FindConfig(goal.Parameter)!);
            }
        }
    }

    private static void LoadTruck(Plan plan)
    {
        // The pattern also fails on null, so no truck, no shipment and one that has not arrived
        // all end here.
        if (Player.Truck?.CurrentShipment is not { IsArrived.Value: true } shipment)
        {
            return;
        }

        plan.Errands.AddRange(When(TruckDataHelper.IsCurrentShipmentFinished(shipment), plan.Garden.SendTruck));
        // The filter does work: for each unshipped box it sets the product aside or plans for it,
        // box by box as the loop advances. Boxes that lack their product are left out here, but
        // their errands are in the plan.
        foreach (var box in shipment.Boxes.Where(box => !box.IsShipped.Value && plan.Gather([box.Resource])))
        {
            plan.Errands.Add(plan.Garden.Load(shipment, box));
        }
    }

    private void ClearBoards(Plan plan)
    {
        foreach (var board in Game.Boards.Boards.Where(board => !BoardHelper.IsBoardLock(Player, board.TypeId, sendFailedMsg: false)))
        {
            foreach (var item in board.Resources.Where(item => item is { IsDusty.Value: true, Hidden.Value: false }))
            {
                // The highest rank has nothing to merge into, and without a source there may be no
                // clean partner for the merge.
                if (_almanac.ChainOf(item.TypeId) is { HasSource: true } chain && chain.Ranks[^1] != item.TypeId)
                {
                    plan.Undust(item.TypeId);
                }
            }

            plan.OpenCrates(board, _ => true);
        }
    }

    private void TendBeds(Plan plan)
    {
        plan.Errands.AddRange(Player.Plots.Where(plot => plot.Plant.Value is { HarvestReady.Value: true }).Select(plan.Garden.Harvest));
        // Walks the chains from the last to the first, so the later ones get the free plots when
        // there are too few.
        foreach (var chain in _almanac.Chains.Where(chain => chain is { Plant: not null, HasSource: true }).Reverse())
        {
            // Sow lowers FreePlots, so the test changes from chain to chain and leaves one plot
            // free: of 3 free plots, at most 2 are sown here. Spare counts what earlier steps left
            // over: 20 units with 13 set aside leave 7, which is below 8 and calls for sowing.
            if (plan.FreePlots > 1 && plan.Stock.Spare(chain.Ranks[0]) < LowCrop && !Plan.PlotsOf(chain.Plant!).Any())
            {
                plan.Sow(chain.Plant!);
            }
        }
    }
}
