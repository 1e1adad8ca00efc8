namespace Mewbury.Server;

/// <summary>
/// How neighbours take part in the trade: each day one may ask for a crop, and the neighbours of a guild give to the
/// others' requests one unit at a time, a few minutes apart. What is due is worked out whenever someone looks.
/// </summary>
public static class TradeNeighbours
{
    /// <summary>The time between two units that the neighbours of a guild give to one request.</summary>
    public static readonly TimeSpan GiftInterval = TimeSpan.FromMinutes(5);

    const int AsksOneDayIn = 2;
    const int MostAskedByANeighbour = 4;

    /// <summary>Gives every unit that is due by now to the open requests of the guild's members who are not neighbours.</summary>
    public static void Give(Call call, int guild, GuildTradeBoard board)
    {
        var neighbours = NeighboursOf(call, guild);
        if (neighbours.Count == 0)
            return;
        foreach (
            var request in board
                .Of(guild)
                .Where(request => !request.IsCollected && !IsNeighbour(neighbours, request.Owner))
        )
            GiveDue(call, guild, request, neighbours);
    }

    static void GiveDue(Call call, int guild, TradeRequest request, List<Account> neighbours)
    {
        int byNeighbours = request.Gifts.Where(gift => IsNeighbour(neighbours, gift.Giver)).Sum(gift => gift.Count);
        int due = (int)((call.Now - request.Asked) / GiftInterval) - byNeighbours;
        for (int unit = byNeighbours; due > 0 && !request.IsFilled; unit++, due--)
        {
            var giver = neighbours[SteadyDice.Spread(request.Order, unit).Next(neighbours.Count)];
            request.Give(giver.Id);
            GuildPoints.Add(call, guild, giver.Id, GuildPoints.ForAGive);
            string owner = GuildTradeModes.Nickname(call, request.Owner);
            string control = request.IsFilled
                ? $"{request.Material},{request.Count},{(int)ChatKind.Trade}"
                : $"{request.Material},{request.Count},{(int)ChatKind.Trade},{owner}";
            GuildChatRooms.Post(call, guild, giver, ChatKind.HelpControl, control, GuildChatRooms.NoLine);
        }
    }

    static bool IsNeighbour(List<Account> neighbours, long id) => neighbours.Exists(each => each.Id == id);

    public static List<Account> NeighboursOf(Call call, int guild) =>
        [
            .. GuildRoster
                .Members(call, guild)
                .Select(member => call.Accounts.Find(member.Id))
                .OfType<Account>()
                .Where(Neighbourhood.Is),
        ];

    /// <summary>A neighbour in a guild collects a filled request, and some days asks for a crop of its level.</summary>
    [NeighbourDay(10, InGuild = true)]
    static void AskOrCollect(Account neighbour, NeighbourRow row, DateOnly day, Random dice)
    {
        int guild = GuildRoster.GuildOf(neighbour);
        if (guild <= 0)
            return;
        var board = neighbour.Call.Shared<GuildTradeBoard>();
        var own = board.OwnedBy(guild, neighbour.Id);
        if (own is { IsFilled: true })
            board.Of(guild).Remove(own);
        if (own is { IsFilled: false } || dice.Next(AsksOneDayIn) != 0)
            return;
        var crops = Goods.Crops.Where(good => good.Level <= row.Level).ToList();
        if (crops.Count == 0)
            return;
        var good = crops[dice.Next(crops.Count)];
        int count = 1 + dice.Next(Math.Min(MostAskedByANeighbour, GuildTradeModes.MostAsked(good)));
        var asked = board.Ask(guild, neighbour.Id, good.Index, count, neighbour.Now, neighbour.Now);
        GuildChatRooms.Post(
            neighbour.Call,
            guild,
            neighbour,
            ChatKind.Trade,
            $"{asked.Material},{asked.Count}",
            GuildChatRooms.NoLine
        );
    }
}
