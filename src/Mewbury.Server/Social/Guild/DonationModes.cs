namespace Mewbury.Server;

/// <summary>The donation board: each week its slots ask the guild for goods, and what is given raises the blessing.</summary>
static class DonationModes
{
    const int SlotAccepts = 0;
    const int LastLevelFlag = 1;

    [Mode("donateinfo")]
    static object Info(Account account, int guildIndex) => Board(account, GuildWorld.MembersGuild(account, guildIndex));

    /// <summary>Gives one unit of a slot's good; a player without the good pays its price in gems instead.</summary>
    [Mode("donate")]
    static object Donate(Account account, int guildIndex, int slotId)
    {
        var guild = GuildWorld.MembersGuild(account, guildIndex);
        var board = ThisWeek(guild, account.Now);
        int slot = slotId - 1;
        Refusal.Unless(slot >= 0 && slot < GuildHallTables.DonationSlots, "There is no such slot.");
        Refusal.Unless(IsOpen(account.Now), "The donation window is closed.");
        Refusal.Unless(RestOf(board, account.Id, slot) <= account.Now, "The slot is resting for this player.");
        var good = SlotGoods(guild.Index, board.Week)[slot];
        if (account.Stock[good.Index] >= 1)
            account.Pay(Reward.Material(good.Index, 1));
        else
            account.Pay(Reward.Gems(good.Gems));
        Give(guild, account.Id, slot, account.Now);
        return Board(account, guild);
    }

    /// <summary>Ends a slot's rest at once, for the gems that the rest left is worth as the client priced it.</summary>
    [Mode("instantdonate")]
    static object Hurry(Account account, int slotId, int secondsClaimed)
    {
        var guild = GuildWorld.Open(account.Call).Of(account.Id) ?? throw Refusal.NotFound("guild of the player");
        var board = ThisWeek(guild, account.Now);
        int slot = slotId - 1;
        Refusal.Unless(IsOpen(account.Now), "The donation window is closed.");
        var rest = RestOf(board, account.Id, slot);
        Refusal.Unless(rest > account.Now, "The slot is not resting.");
        Refusal.Unless(slot >= 0 && slot < GuildHallTables.DonationSlots, "There is no such slot.");
        account.Pay(Reward.Gems(InstantPrices.Gems(Server.Hurry.SecondsUntil(account, rest, secondsClaimed))));
        board.Rests[account.Id].Remove(slot);
        return new[] { slotId };
    }

    /// <summary>
    /// Gold given to a floor goes to the guild's coffers, and earns its giver points among the board's donors of the week.
    /// </summary>
    [Mode("donateguild")]
    static object DonateGold(Account account, int guildIndex, int floor, int gold)
    {
        var guild = GuildWorld.MembersGuild(account, guildIndex);
        Refusal.Unless(guild.Floors.ContainsKey(floor), "Gold goes to a floor of the guild.");
        Refusal.Unless(GuildGoldGifts.IsAllowed(gold), "A gift of gold is neither that small nor that large.");
        account.Pay(Reward.Gold(gold));
        guild.Gold += gold;
        int points = GuildGoldGifts.Points(gold);
        var givers = ThisWeek(guild, account.Now).Givers;
        givers[account.Id] = givers.GetValueOrDefault(account.Id) + points;
        return new[] { floor, gold, points };
    }

    public static int BlessingPercent(int blessing) =>
        blessing <= 0 ? 0 : GuildHallTables.Blessings[Math.Min(blessing, GuildHallTables.Blessings.Length) - 1].Percent;

    /// <summary>Counts one donation into a slot, and raises the blessing when its level's donations are reached.</summary>
    public static void Give(Guild guild, long giver, int slot, DateTime now)
    {
        var board = ThisWeek(guild, now);
        board.SlotCounts[slot]++;
        board.Givers[giver] = board.Givers.GetValueOrDefault(giver) + GuildHallTables.PointsPerDonation;
        board.WeekTotal++;
        if (!board.Rests.TryGetValue(giver, out var rests))
            board.Rests[giver] = rests = [];
        rests[slot] = now.AddSeconds(GuildHallTables.SlotRestSeconds);
        if (board.Blessing >= GuildHallTables.Blessings.Length)
            return;
        if (++board.Progress >= GuildHallTables.Blessings[board.Blessing].Donations)
            (board.Blessing, board.Progress) = (board.Blessing + 1, 0);
    }

    /// <summary>The board of this week; a later week empties the slots and the givers but keeps the blessing.</summary>
    public static DonationBoard ThisWeek(Guild guild, DateTime now)
    {
        var board = guild.Donations;
        var week = GuildCalendar.WeekOf(now);
        // A clock put back into an earlier week leaves the board of the week kept.
        if (board.Week >= week && board.SlotCounts.Count == GuildHallTables.DonationSlots)
            return board;
        board.Week = week;
        board.SlotCounts = [.. Enumerable.Repeat(0, GuildHallTables.DonationSlots)];
        board.Givers.Clear();
        board.Rests.Clear();
        board.WeekTotal = 0;
        return board;
    }

    /// <summary>The goods that a guild's slots ask for in a week, each another.</summary>
    public static Good[] SlotGoods(int guild, DateTime week)
    {
        var dice = SteadyDice.Spread(guild, week.Ticks / TimeSpan.TicksPerDay);
        return [.. GuildHallTables.DonatedGoods.OrderBy(_ => dice.Next()).Take(GuildHallTables.DonationSlots)];
    }

    static DateTime RestOf(DonationBoard board, long giver, int slot) =>
        board.Rests.GetValueOrDefault(giver)?.GetValueOrDefault(slot) ?? default;

    static bool IsOpen(DateTime now) => GuildCalendar.Of(GuildTables.DonationFloor, now).Now.Runs(now);

    static object Board(Account account, Guild guild)
    {
        var now = account.Now;
        var board = ThisWeek(guild, now);
        var goods = SlotGoods(guild.Index, board.Week);
        bool top = board.Blessing >= GuildHallTables.Blessings.Length;
        var next = top ? GuildHallTables.Blessings[^1] : GuildHallTables.Blessings[board.Blessing];
        var window = GuildCalendar.Of(GuildTables.DonationFloor, now).Now;
        return new object[]
        {
            new object[] { guild.Index, board.Blessing, GuildReply.Time(window.Start), GuildReply.Time(window.End) },
            new object[]
            {
                top ? 0 : next.Donations,
                top ? 0 : board.Progress,
                BlessingPercent(board.Blessing),
                next.Percent,
                top ? LastLevelFlag : 0,
            },
            goods.Select(
                (good, slot) =>
                    new object[]
                    {
                        good.Index,
                        GuildHallTables.SlotDonationsAsked,
                        board.SlotCounts[slot],
                        RestOf(board, account.Id, slot) is var rest && rest > now ? GuildReply.Time(rest) : SlotAccepts,
                    }
            ),
            guild
                .Members.Keys.Where(board.Givers.ContainsKey)
                .OrderByDescending(member => board.Givers[member])
                .Select(member => new object[] { NameOf(account, member), board.Givers[member] }),
            Ranking(account.Call, now),
        };
    }

    static string NameOf(Account account, long userId) =>
        Neighbourhood.NameOf(userId, account.Call.Accounts.Find(userId)?.ReadState<Profile>().Nickname ?? "", account);

    /// <summary>The guilds by what they gave this week, the most first.</summary>
    static IEnumerable<object[]> Ranking(Call call, DateTime now) =>
        GuildWorld
            .Read(call)
            .Guilds.Values.Select(guild => (guild, given: ThisWeekTotal(guild, now)))
            .OrderByDescending(entry => entry.given)
            .ThenBy(entry => entry.guild.Index)
            .Select((entry, place) => new object[] { place + 1, entry.guild.Name, entry.given });

    static int ThisWeekTotal(Guild guild, DateTime now) =>
        guild.Donations.Week == GuildCalendar.WeekOf(now) ? guild.Donations.WeekTotal : 0;
}
