namespace Mewbury.Server;

/// <summary>Lists, posts, delivers and cancels the orders of the board.</summary>
static class OrderModes
{
    const int TooEarly = Reorder.TooEarly;
    const int Bought = Reorder.Bought;
    const int AfterAd = Reorder.AfterAd;
    const int AdSlot = 100;
    const int CancelsPerAd = 2;

    /// <summary>A turned-down order is replaced after some minutes, half a minute more for each level.</summary>
    const int LeastReplaceMinutes = 5;
    const int LevelsPerReplaceMinute = 2;
    static readonly TimeSpan ClockSkew = TimeSpan.FromSeconds(2);

    /// <summary>What the client adds to the end of a wait that it has just been told.</summary>
    static readonly TimeSpan ClientGrace = TimeSpan.FromSeconds(2);

    static int Shop => Buildings.OrderBoard.Index;

    /// <summary>The list always holds every shop. A visitor names the town's owner, and sees no board orders.</summary>
    [Mode("npcorders")]
    static object List(Call call, long owner, int shop = 0)
    {
        bool visits = owner != call.Account.Id;
        var account = visits ? call.Accounts.Find(owner) ?? throw Refusal.NotFound($"user {owner}") : call.Account;
        var (board, deliveries, ad) = (
            account.State<OrderBoard>(),
            Deliveries.Listed(account),
            OrderBoard.Advert(account)
        );
        var whale = deliveries.GetValueOrDefault(Buildings.WhaleDock.Index);
        return new object[]
        {
            deliveries
                .Select(each => each.Value.Header(each.Key, Deliveries.HeaderCount(account, each.Key, each.Value)))
                .Prepend((Shop, board.Written + 1, "", "")),
            board
                .Slots.Where(_ => !visits)
                .Select(each => Row(each.Key, each.Value))
                .Concat(deliveries.Select(each => each.Value.Row(each.Key))),
            whale?.RewardCells() ?? [],
            ad.Gems,
            Deliveries.TripSeconds,
            ad.Left,
            visits ? Array.Empty<int>() : CaravanAdverts.Line(deliveries),
            WhaleAdverts.Offer(account),
        };
    }

    /// <summary>Asked twice, as the card and the timer may, it repeats the order that is there.</summary>
    /// <param name="claim">For a wait bought off, the seconds that the client counted (<see cref="WaitSkip.Claim"/>).</param>
    [Mode("npcaddorder")]
    static object? Add(Account account, int shop, int slot, int how, int difficulty, int customer, int claim = 0)
    {
        // A level-up opens its slot on the client a moment before we hear of it, and several levels gained at once
        // open theirs together.
        Refusal.Unless(
            slot >= 1 && slot <= OrderBoard.OpenSlots(account.Standing.DueLevel() + 1),
            "That slot is not open."
        );
        var board = account.State<OrderBoard>();
        var order = board.Slots.GetValueOrDefault(slot);
        if (order?.ReorderAt is { } end && !EndWait(account, order, end, how, claim))
        {
            account.Call.Code = TooEarly;
            return null;
        }
        if (order is not { ReorderAt: null })
            order = board.Post(account, slot, customer);
        order.Customer = customer;
        var ad = OrderBoard.Advert(account);
        return (
            order.Index,
            order.LineCells(),
            order.Gold(),
            order.Experience(),
            slot,
            order.Special,
            ad.Gems,
            ad.Left
        );
    }

    [Mode("npcrewardorder")]
    static object Deliver(Account account, int shop, int slot, int nextCustomer, int happyExperience)
    {
        var board = account.State<OrderBoard>();
        var order = Posted(board, slot);
        int bonus = Math.Clamp(happyExperience, 0, order.Experience());
        order.Lines.ForEach(line => account.Pay(line.Cost()));
        int buffGold = account.State<BuffVisit>().ShareOf(order.Gold(), Townsfolk.GoldBuff, account.Now);
        account.Grant([Reward.Gold(order.Gold() + buffGold), Reward.Experience(order.Experience() + bonus)]);
        if (order.Special > 0)
            account.Grant(Reward.Material(order.Special, 1));
        account.State<Mileage>().Add(Shop, 1);
        Contests.Count(account, eMissionKind.DRAGON_TRADE, 0, 1);
        PiggyBankModes.Save(account, PiggyBanks.DragonBank);
        var (next, ad) = (board.Post(account, slot, nextCustomer), OrderBoard.Advert(account));
        return (
            slot,
            next.Index,
            next.LineCells(),
            next.Gold(),
            next.Experience(),
            next.Special,
            ad.Gems,
            ad.Left,
            bonus
        );
    }

    /// <summary>Every second wait may be ended by an advert. Turning the advert's card down uses one advert up.</summary>
    [Mode("npcdelorder")]
    static object Cancel(Account account, int shop, int slot, int index)
    {
        var board = account.State<OrderBoard>();
        var end = account.Now.AddMinutes(LeastReplaceMinutes + account.Level / LevelsPerReplaceMinute);
        bool adEndsWait = false;
        if (slot == AdSlot)
            account.Adverts.Count(Adverts.OrderBoard);
        else
        {
            var order = Posted(board, slot);
            order.ReorderAt = end;
            order.AdEndsWait = adEndsWait =
                ++board.Cancelled % CancelsPerAd == 0 && account.Level >= Adverts.FirstLevel;
        }
        var ad = OrderBoard.Advert(account);
        return new[] { (end - ClientGrace, ad.Gems, ad.Left, adEndsWait) };
    }

    static Order Posted(OrderBoard board, int slot) =>
        board.Slots.GetValueOrDefault(slot) is { ReorderAt: null } order
            ? order
            : throw Refusal.NotFound($"an order in slot {slot}");

    static bool EndWait(Account account, Order order, DateTime end, int how, int claim)
    {
        if (how == Bought)
            Hurry.Charge(account, Hurry.SecondsUntil(account, end, claim), coupon: 0, isFree: false);
        return how == Bought || (how == AfterAd && order.AdEndsWait) || end <= account.Now + ClockSkew;
    }

    static object Row(int slot, Order order) =>
        (
            Shop,
            slot,
            order.Index,
            order.LineCells(),
            order.Gold(),
            order.Experience(),
            Deliveries.Stamp(order.ReorderAt),
            order.Customer,
            order.Special,
            order.AdEndsWait
        );
}
