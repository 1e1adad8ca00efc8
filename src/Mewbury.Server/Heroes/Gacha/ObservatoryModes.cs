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

    [Mode("gachacat")]
    static object DrawCats(Account account, int buyType, int count, int tutorial = 0)
    {
        var counts = account.Draws.Cats;
        Pay(account, counts, DrawRules.CatTicket, buyType, count);
        var drawn = Enumerable.Range(0, count).Select(_ => DrawCat(account)).ToList();
        return (drawn, AdState(account, buyType), new[] { counts.Ones, counts.Fives });
    }

    [Mode("gachacos")]
    static object DrawCostumes(Account account, int buyType, int count, int tutorial = 0)
    {
        var counts = account.Draws.Costumes;
        var pool = CatGearTables.Costumes;
        Refusal.Unless(pool.Length > 0, "There are no costumes to draw.");
        Pay(account, counts, DrawRules.CostumeTicket, buyType, count);
        var drawn = Enumerable
            .Range(0, count)
            .Select(_ => pool[account.Dice.Next(pool.Length)])
            .Select(costume =>
            {
                account.Grant(new Reward(e_RewardType.CatCostume, costume.Index, 1));
                return new object[] { e_RewardType.CatCostume, costume.Index, costume.Grade, (int)costume.Rarity };
            })
            .ToList();
        return (drawn, AdState(account, buyType), new[] { counts.Ones, counts.Fives });
    }

    /// <summary>The month's guests: each draw may bring one, and the last of every few is sure to.</summary>
    [Mode("gachaevent")]
    static object DrawGuests(Account account, int index, int count)
    {
        CheckEventDraw(account, index, count);
        account.Pay(Rewards.Of(DrawRules.CatTicket, count));
        var drawn = DrawEventGuests(account, index, count)
            .Select(cat => new object[] { e_RewardType.Character, cat.Index, 1, (int)cat.Rarity });
        return (drawn, new[] { DrawRules.EventCeiling, account.Draws.EventCeilings.GetValueOrDefault(index) });
    }

    public static void CheckEventDraw(Account account, int index, int count)
    {
        Refusal.Unless(index == DrawRules.EventIndex && IsRunning(account.Now), "That event draw is not running.");
        Refusal.Unless(count is DrawRules.OneDraw or DrawRules.FiveDraws, "Draws come one or five at a time.");
    }

    /// <summary>Cats of the event draw, who join the town: one of its guests now and then, and surely at the ceiling.</summary>
    public static List<Cat> DrawEventGuests(Account account, int index, int count)
    {
        var ceilings = account.Draws.EventCeilings;
        List<Cat> drawn = [];
        for (int draw = 0; draw < count; draw++)
        {
            int counted = ceilings.GetValueOrDefault(index) + 1;
            bool isPrize = counted >= DrawRules.EventCeiling || account.Dice.Next(Percent) < DrawRules.RarityOdds[^1];
            ceilings[index] = isPrize ? 0 : counted;
            var guests = DrawRules.EventGuests;
            var cat = isPrize ? guests[account.Dice.Next(guests.Length)] : RollCat(account, DrawRules.RarityOdds);
            account.Cats.Add(cat);
            drawn.Add(cat);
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

    static object[] RunningEvents(Account account) =>
        RunningEvent(
            account.Now,
            () =>
                [
                    DrawRules.EventCeiling,
                    account.ReadState<DrawLedger>().EventCeilings.GetValueOrDefault(DrawRules.EventIndex),
                ]
        );

    /// <summary>
    /// The month's event draw while it runs, as the observatory and the hotel list it: the event and its window, then
    /// what each of them adds.
    /// </summary>
    internal static object[] RunningEvent(DateTime now, Func<object[]> tail)
    {
        if (!IsRunning(now))
            return [];
        var (start, end) = DrawRules.EventWindow(now);
        object[] head =
        [
            DrawRules.EventIndex,
            DrawRules.EventKindCats,
            WireTime.Short.Write(start),
            WireTime.Short.Write(end),
        ];
        return [head.Concat(tail()).ToArray()];
    }

    static void Pay(Account account, DrawCounts counts, Good ticket, int buyType, int count)
    {
        Refusal.Unless(count is DrawRules.OneDraw or DrawRules.FiveDraws, "Draws come one or five at a time.");
        if (buyType == AdDraw)
        {
            Refusal.Unless(count == DrawRules.OneDraw, "An ad pays for one draw.");
            counts.CountAd(account.Now);
            return;
        }
        account.Pay(Rewards.Of(ticket, count));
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
        {
            account.Cats.Add(cat);
            return [e_RewardType.Character, cat.Index, 1, rarity, NoConversion, Array.Empty<object>()];
        }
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

    static object[] Block(Good ticket, DrawCounts counts, int slots, int slotsAtStart)
    {
        int bought = (slots - slotsAtStart) / GameConstants.SlotsPerPurchase;
        return
        [
            new[] { ticket.Index, DrawRules.OneDraw, DrawRules.FiveDraws },
            new[] { 0, 0 },
            AdBlock(counts),
            new[] { counts.Ones, counts.Fives },
            new object[]
            {
                GameConstants.FirstSlotPrice + bought * GameConstants.SlotPriceRise,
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
}
