namespace Mewbury.Server;

/// <summary>The observatory: its prices, and its draws of cats, costumes and the month's guests, for tickets or an ad.</summary>
static class ObservatoryModes
{
    const int PaidDraw = 0;
    const int AdDraw = 1;
    const int NoConversion = 0;
    const int Converted = 1;
    const int Percent = 100;

    [Mode("observatory")]
    static object State(Account account)
    {
        var draws = account.Draws;
        draws.Cats.Refresh(account.Now);
        draws.Costumes.Refresh(account.Now);
        var roster = account.ReadState<Roster>();
        return (
            Block(DrawRules.CatTicket, draws.Cats, roster.CatSlots, GameConstants.CatSlotsAtStart),
            Block(DrawRules.CostumeTicket, draws.Costumes, roster.CostumeSlots, GameConstants.CostumeSlotsAtStart),
            RunningEvents(account)
        );
    }

    /// <summary>The tutorial's draw brings the same new cats to every player, so that its guide can speak of them.</summary>
    [Mode("gachacat")]
    static object DrawCats(Account account, int buyType, int count, int tutorial = 0)
    {
        var counts = account.Draws.Cats;
        RequireDrawRoom(account, count);
        Pay(account, counts, DrawRules.CatTicket, buyType, count);
        var drawn = IsTutorialDraw(account, tutorial)
            ? DrawRules.TutorialCats(count).Select(cat => NewCat(account, cat)).ToList()
            : Enumerable.Range(0, count).Select(_ => DrawCat(account)).ToList();
        return (drawn, AdState(account, buyType), new[] { counts.Ones, counts.Fives });
    }

    /// <summary>A draw that the client marks as the tutorial's counts as one only while the tutorial runs.</summary>
    public static bool IsTutorialDraw(Account account, int tutorial) => tutorial == 1 && account.IsInTutorial;

    [Mode("gachacos")]
    static object DrawCostumes(Account account, int buyType, int count, int tutorial = 0)
    {
        var counts = account.Draws.Costumes;
        var pool = CatGearTables.Costumes;
        Refusal.Unless(pool.Length > 0, "There are no costumes to draw.");
        RequireWardrobeRoom(account, count);
        Pay(account, counts, DrawRules.CostumeTicket, buyType, count);
        var chosen = IsTutorialDraw(account, tutorial)
            ? DrawRules.TutorialCostumes(count)
            : Enumerable.Range(0, count).Select(_ => pool[account.Dice.Next(pool.Length)]);
        var drawn = chosen.Select(costume => CostumeEntry(account, costume)).ToList();
        return (drawn, AdState(account, buyType), new[] { counts.Ones, counts.Fives });
    }

    /// <summary>
    /// An event draw for its own tickets: each draw may bring one of its prizes, and the last of every few is sure to.
    /// </summary>
    [Mode("gachaevent")]
    static object DrawEvent(Account account, int index, int count)
    {
        var draw = CheckEventDraw(account, index, count);
        if (draw.Kind == DrawEvents.Cats)
            RequireDrawRoom(account, count);
        else
            RequireWardrobeRoom(account, count);
        account.Pay(Rewards.Of(draw.Ticket, draw.TicketsFor(count)));
        var drawn =
            draw.Kind == DrawEvents.Cats
                ? DrawEventGuests(account, draw, count)
                    .Select(cat => (object)new object[] { e_RewardType.Character, cat.Index, 1, (int)cat.Rarity })
                : DrawEventCostumes(account, draw, count).Select(costume => (object)CostumeEntry(account, costume));
        return (drawn.ToList(), new[] { DrawRules.EventCeiling, account.Draws.EventCeilings.GetValueOrDefault(index) });
    }

    /// <summary>The observatory counts the storage buffs' share of the cat slots as room, as its screen does.</summary>
    internal static void RequireDrawRoom(Account account, int count) =>
        account.Cats.RequireDrawRoom(
            count,
            account.ReadState<StorageBuffs>().PercentOf(StorageBuffs.CatPercent, account.Now)
        );

    /// <summary>The observatory counts the storage buffs' share of the costume slots as room, as its screen does.</summary>
    internal static void RequireWardrobeRoom(Account account, int count) =>
        account
            .ReadState<Wardrobe>()
            .RequireDrawRoom(
                count,
                account.Cats.CostumeSlots,
                account.ReadState<StorageBuffs>().PercentOf(StorageBuffs.CostumePercent, account.Now)
            );

    /// <summary>The event draw that is asked for, when it runs and the count is one that draws come in.</summary>
    public static DrawEvent CheckEventDraw(Account account, int index, int count)
    {
        var draw = DrawEvents.Find(index);
        Refusal.Unless(draw is not null && IsRunning(account.Now), "That event draw is not running.");
        Refusal.Unless(count is DrawRules.OneDraw or DrawRules.FiveDraws, "Draws come one or five at a time.");
        return draw!;
    }

    /// <summary>Cats of a cats' event draw, who join the town: a prize now and then, and surely at the ceiling.</summary>
    public static List<Cat> DrawEventGuests(Account account, DrawEvent draw, int count)
    {
        var prizes = DrawEvents.GuestPrizes;
        var drawn = DrawEventPrizes(
            account,
            draw,
            count,
            isPrize => isPrize ? prizes[account.Dice.Next(prizes.Length)] : RollCat(account, DrawRules.RarityOdds)
        );
        drawn.ForEach(cat => account.Cats.Add(cat));
        return drawn;
    }

    /// <summary>Costumes of a costumes' event draw: a prize now and then, surely at the ceiling, else any costume.</summary>
    static List<CostumeRow> DrawEventCostumes(Account account, DrawEvent draw, int count)
    {
        var (prizes, pool) = (DrawEvents.WardrobePrizes, CatGearTables.Costumes);
        return DrawEventPrizes(
            account,
            draw,
            count,
            isPrize => isPrize ? prizes[account.Dice.Next(prizes.Length)] : pool[account.Dice.Next(pool.Length)]
        );
    }

    /// <summary>Counts each draw toward the event's ceiling, and picks a prize when it is reached or the dice say so.</summary>
    static List<T> DrawEventPrizes<T>(Account account, DrawEvent draw, int count, Func<bool, T> pick)
    {
        var ceilings = account.Draws.EventCeilings;
        List<T> drawn = [];
        for (int i = 0; i < count; i++)
        {
            int counted = ceilings.GetValueOrDefault(draw.Index) + 1;
            bool isPrize = counted >= DrawRules.EventCeiling || account.Dice.Next(Percent) < DrawRules.RarityOdds[^1];
            ceilings[draw.Index] = isPrize ? 0 : counted;
            drawn.Add(pick(isPrize));
        }
        return drawn;
    }

    public static Cat RollCat(Account account, int[] odds)
    {
        var peers = DrawRules.OfRarity(DrawRules.RarityOf(odds, account.Dice.Next(Percent)));
        return peers[account.Dice.Next(peers.Length)];
    }

    public static bool IsRunning(DateTime now)
    {
        var (start, end) = DrawRules.EventWindow(now);
        return start <= now && now < end;
    }

    static object[] RunningEvents(Account account)
    {
        var ceilings = account.ReadState<DrawLedger>().EventCeilings;
        return RunningEvents(
            account.Now,
            DrawEvents.All,
            draw => [DrawRules.EventCeiling, ceilings.GetValueOrDefault(draw.Index)]
        );
    }

    /// <summary>
    /// The event draws that run, as the observatory and the hotel list them: each event and its window, then what
    /// each of them adds.
    /// </summary>
    internal static object[] RunningEvents(DateTime now, IEnumerable<DrawEvent> draws, Func<DrawEvent, object[]> tail)
    {
        if (!IsRunning(now))
            return [];
        var (start, end) = DrawRules.EventWindow(now);
        return
        [
            .. draws.Select(draw =>
                (object)
                    new object[] { draw.Index, draw.Kind, WireTime.Short.Write(start), WireTime.Short.Write(end) }
                        .Concat(tail(draw))
                        .ToArray()
            ),
        ];
    }

    static void Pay(Account account, DrawCounts counts, Good ticket, int buyType, int count)
    {
        Refusal.Unless(count is DrawRules.OneDraw or DrawRules.FiveDraws, "Draws come one or five at a time.");
        Refusal.Unless(buyType is PaidDraw or AdDraw, "There is no such draw.");
        if (buyType == AdDraw)
        {
            Refusal.Unless(count == DrawRules.OneDraw, "An ad pays for one draw.");
            counts.CountAd(account.Now);
            return;
        }
        account.Pay(
            Rewards.Of(ticket, count == DrawRules.OneDraw ? DrawRules.OneDrawTickets : DrawRules.FiveDrawTickets)
        );
        if (count == DrawRules.OneDraw)
            counts.Ones++;
        else
            counts.Fives++;
    }

    /// <summary>A cat that is new joins the town; one that lives there already becomes treats for the others.</summary>
    static object[] DrawCat(Account account)
    {
        if (account.Dice.Next(Percent) >= DrawRules.CatShare)
        {
            var good = DrawRules.CatDrawGoods[account.Dice.Next(DrawRules.CatDrawGoods.Length)];
            account.Grant(good);
            return [good.Kind, good.Value, good.Amount];
        }
        var cat = RollCat(account, DrawRules.RarityOdds);
        int rarity = (int)cat.Rarity;
        if (!account.Cats.All.Exists(owned => owned.Index == cat.Index))
            return NewCat(account, cat);
        var treats = Rewards.Of(Goods.CatTreat, DrawRules.TreatsForOwnedCat[rarity - 1]);
        account.Grant(treats);
        return
        [
            e_RewardType.Character,
            cat.Index,
            1,
            rarity,
            Converted,
            new object[] { treats.Kind, treats.Value, treats.Amount },
        ];
    }

    static object[] NewCat(Account account, Cat cat)
    {
        account.Cats.Add(cat);
        return [e_RewardType.Character, cat.Index, 1, (int)cat.Rarity, NoConversion, Array.Empty<object>()];
    }

    static object[] CostumeEntry(Account account, CostumeRow costume)
    {
        account.Grant(new Reward(e_RewardType.CatCostume, costume.Index, 1));
        return [e_RewardType.CatCostume, costume.Index, costume.Grade, (int)costume.Rarity];
    }

    /// <summary>The ad counters of both kinds, sent only after an ad draw.</summary>
    static object AdState(Account account, int buyType)
    {
        if (buyType != AdDraw)
            return Array.Empty<object>();
        var draws = account.Draws;
        return new[] { AdBlock(draws.Cats), AdBlock(draws.Costumes) };
    }

    static object[] AdBlock(DrawCounts counts) =>
        [
            DrawRules.AdDrawsPerDay,
            counts.AdsToday,
            WireTime.Short.Write(counts.NextAd),
            WireTime.Short.Write(counts.AdsReset),
            counts.HasWatchedAd ? 0 : 1,
        ];

    /// <summary>A draw's tickets, ads and counts, and its slots offered at the price that "expandslot" charges.</summary>
    static object[] Block(Good ticket, DrawCounts counts, int slots, int slotsAtStart) =>
        [
            new[] { ticket.Index, DrawRules.OneDrawTickets, DrawRules.FiveDrawTickets },
            new[] { 0, 0 },
            AdBlock(counts),
            new[] { counts.Ones, counts.Fives },
            new object[]
            {
                CatModes.WornSlotPrice(slots, slotsAtStart),
                new[]
                {
                    GameConstants.MostSlots,
                    GameConstants.SlotsPerPurchase,
                    GameConstants.FirstSlotPrice,
                    GameConstants.SlotPriceRise,
                },
            },
        ];
}
