/*
 * Keeps one portrait per order, empty slot and slot for sale, and reports which one is in the
 * middle. Any change to these three sources runs FollowMarket, which compares the list from
 * Targets with the existing portraits, removes the outdated ones, adds the new ones and puts all
 * in order. While enabled, it also obeys messages that turn pages, lock scrolling or send a
 * portrait away. Page numbers are positions in that list, so they shift when an order comes or
 * goes.
 */
namespace Verdimere.Market;

/// <summary>The row of portraits: one for each order, then each empty slot, then each slot that can still be bought.</summary>
public sealed class MarketCarousel : CustomHorizontalScrollSnap
{
    public MarketCarousel()
        : base(new Row())
    {
        BlocksPointer = true;
        CurrentPageChangedEvent += NotifyPortraitChange;
        Own(Market.CurrentOrders.ObserveCountChanged().Subscribe(_ => FollowMarket()));
        Own(Market.EmptySlots.ObserveCountChanged().Subscribe(_ => FollowMarket()));
        Own(Market.AvailableSlots.Subscribe(_ => FollowMarket()));
    }

    private static MarketData Market => Game.Player.Market;

    private IEnumerable<MarketPortraitSlotView> Portraits => Content.Children.Cast<MarketPortraitSlotView>();

    /// <summary>Turns to the first order that can be delivered, if there is one, and reports the page.</summary>
    public void Present()
    {
        // Orders come first among the pages, so an index into the orders is also a page number.
        // FindIndex gives -1 if none can be delivered, and the current page is then kept, cut to
        // the last one.
        var completable = Market.CurrentOrders.FindIndex(OrderHelper.CanDeliver);
        GoToPage(completable >= 0 ? completable : Math.Min(CurrentPage, Content.Children.Count - 1), forceNotify: true);
        InitialSnap();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Scrollable = true;
        var bus = Game.Messenger;
        WhileEnabled(bus.Subscribe<MarketScrollViewDisableEnableMsg>(message => Scrollable = message.Enable));
        WhileEnabled(bus.Subscribe<MarketSelectPage>(message => GoToPage(message.Page)));
        WhileEnabled(bus.Subscribe<MarketSelectObject>(OnSelectObject));
        WhileEnabled(bus.Subscribe<MarketPortraitAnimateOut>(message => Find(message.Target)?.Leave(message.Delay)));
        WhileEnabled(bus.Subscribe<MarketSlotSelectedMsg>(message => GoToObject(message.Portrait)));
    }

    /// <summary>What each page stands for. While the player has a single slot, the others are not offered yet.</summary>
    private static List<object> Targets()
    {
        var owned = Market.AvailableSlots.Value;
        // With 6 upgrade entries and 4 slots owned, 2 are for sale, with the zero-based indices 4
        // and 5. Owning more slots than there are entries gives none.
        var forSale = owned == 1 ? 0 : Math.Max(0, Game.Constants.ORDER_LINE_UPGRADES.Length - owned);
        return [.. Market.CurrentOrders, .. Market.EmptySlots, .. Enumerable.Range(owned, forSale)];
    }

    /// <summary>
    /// Equals is needed because a slot for sale is a boxed int: == on two objects would compare
    /// references and find no match.
    /// </summary>
    private MarketPortraitSlotView? Find(object? target) => Portraits.FirstOrDefault(portrait => portrait.Target.Equals(target));

    private void FollowMarket()
    {
        var targets = Targets();
        // ToList takes a copy first, since destroying portraits changes the children being
        // enumerated.
        Portraits.Where(portrait => !targets.Contains(portrait.Target)).ToList().ForEach(portrait => portrait.Destroy());

        var newcomerIsCurrent = false;
        foreach (var (page, target) in targets.Index())
        {
            var portrait = Find(target);
            // Portraits that still have a target are kept and only moved, so they do not grow in
            // from nothing again.
            newcomerIsCurrent |= portrait is null && page == CurrentPage;
            (portrait ?? Content.Add(new MarketPortraitSlotView(target))).SiblingIndex = page;
        }

        // The page number has not changed although another portrait now stands there, so the
        // notification has to be forced.
        if (newcomerIsCurrent && IsActiveInTree)
        {
            GoToPage(CurrentPage, forceNotify: true);
        }
    }

    private void OnSelectObject(MarketSelectObject message)
    {
        if (Find(message.Reference) is { } portrait)
        {
            // The offset counts pages from the found portrait; a position past either end yields
            // null.
            GoToObject(Content.Children.ElementAtOrDefault(portrait.SiblingIndex + message.Offset));
        }
    }

    private void NotifyPortraitChange()
    {
        if (Content.Children.Count > 0)
        {
            Game.Messenger.SendMessage(new PortraitWasSelectedMsg((MarketPortraitSlotView)Content.Children.IndexOfClamped(CurrentPage)));
        }
    }
}
