/*
 * Runs the trade in materials inside a guild, from asking through giving to collecting or
 * withdrawing. The requests live in the shared GuildTradeBoard, and each giver's daily helps in
 * that account's GuildTradeDesk. Each mode first checks the named guild with GuildOf and then gets
 * the board through Board, which brings it up to date. A request is open until its NextAsk is set
 * by collecting; it then stays on the board through the rest, which keeps its owner from asking
 * again.
 */
namespace Mewbury.Server;

/// <summary>
/// The material trade between guild members: one request at a time, given to unit by unit from the others'
/// warehouses, collected when full, and followed by a rest before the next.
/// </summary>
public static class GuildTradeModes
{
    /// <summary>How long an open request stands before it may be withdrawn for free.</summary>
    public static readonly TimeSpan FreeWithdrawAfter = TimeSpan.FromHours(1);

    /// <summary>The rest after a collection before the next request.</summary>
    public static readonly TimeSpan RestAfterCollect = TimeSpan.FromHours(1);

    const int Collected = 1;
    const int NotUsed = 0;

    /// <summary>The most of a material that may be asked, by the material's warehouse tab.</summary>
    public static int MostAsked(Good good) =>
        MaterialTable.Category(good) switch
        {
            1 => 10,
            2 => 5,
            3 => 3,
            >= 4 and <= 6 => 1,
            _ => 0,
        };

    /// <summary>The player's guild, which the request must name.</summary>
    public static int GuildOf(Account account, int guild)
    {
        // GuildOf gives 0 to a player without a guild, so a request naming guild 0 has to be
        // refused separately.
        Refusal.Unless(guild > 0 && GuildRoster.GuildOf(account) == guild, $"The player is not in guild {guild}.");
        return guild;
    }

    /// <summary>
    /// The sweep must come before a mode looks for the player's request, or one whose rest is over
    /// would still block a new one. A request collected at 12:00 has NextAsk 13:00 and is dropped
    /// by the first call at 13:00 or later.
    /// </summary>
    static GuildTradeBoard Board(Account account, int guild)
    {
        Neighbourhood.CatchUp(account.Call);
        var board = account.Call.Shared<GuildTradeBoard>();
        board.Sweep(guild, account.Now);
        TradeNeighbours.Give(account.Call, guild, board);
        return board;
    }

    /// <summary>
    /// Lists what the player could give to, so their own, collected and filled requests are left
    /// out.
    /// </summary>
    [Mode("guildexchange")]
    static object Requests(Account account, int guild) =>
        Board(account, GuildOf(account, guild))
            .Of(guild)
            .Where(request => request.Owner != account.Id && !request.IsCollected && !request.IsFilled)
            .OrderBy(request => request.Order)
            .Select(request =>
                (
                    request.Owner,
                    Neighbourhood.NameOf(request.Owner, Nickname(account.Call, request.Owner), account),
                    request.Material,
                    request.Count,
                    request.Given,
                    request.Order
                )
            );

    public static string Nickname(Call call, long id) => call.Accounts.Find(id)?.ReadState<Profile>().Nickname ?? "";

    /// <summary>
    /// One time field serves two states: the end of the rest once collected, and until then the
    /// moment when withdrawing becomes free. The given count is capped at the count asked.
    /// </summary>
    [Mode("guildexchangemy")]
    static object Mine(Account account, int guild)
    {
        if (Board(account, GuildOf(account, guild)).OwnedBy(guild, account.Id) is not { } own)
            return Array.Empty<object>();
        return (
            account.Id,
            account.Profile.Nickname,
            own.Material,
            own.Count,
            Math.Min(own.Given, own.Count),
            WireTime.Short.Write(own.NextAsk ?? own.FreeFrom),
            own.IsCollected ? Collected : 0,
            own.Gifts.Select(gift =>
                (Neighbourhood.NameOf(gift.Giver, Nickname(account.Call, gift.Giver), account), gift.Count)
            )
        );
    }

    [Mode("guildexchangeadd")]
    static object Ask(Account account, int guild, int material, int amount, int direct)
    {
        var board = Board(account, GuildOf(account, guild));
        // A collected request still counts as owned during its rest, so this check also enforces
        // the rest.
        Refusal.Unless(board.OwnedBy(guild, account.Id) is null, "The player has a request already.");
        var good = Goods.Find(material) ?? throw Refusal.NotFound($"material {material}");
        // MostAsked gives 0 for a tab it does not name, which refuses any amount. In tab 2, 5
        // units may be asked and 6 are refused.
        Refusal.Unless(amount >= 1 && amount <= MostAsked(good), $"{amount} of material {material} may not be asked.");
        var request = board.Ask(guild, account.Id, material, amount, account.Now, account.Now + FreeWithdrawAfter);
        return (material, amount, WireTime.Short.Write(request.FreeFrom), NotUsed);
    }

    /// <summary>Takes the request down; before its free time comes, for the gems of the wait that is left.</summary>
    [Mode("guildexchangecancel")]
    static object Withdraw(Account account, int guild, int direct)
    {
        var board = Board(account, GuildOf(account, guild));
        var own = board.OwnedBy(guild, account.Id);
        Refusal.Unless(own is { IsCollected: false }, "The player has no open request.");
        // Asked at 10:00 and withdrawn at 10:20, a request costs the gems for 40 minutes; from
        // 11:00 on it is free.
        int gems = own.FreeFrom > account.Now ? Hurry.GemsUntil(account, own.FreeFrom) : 0;
        if (gems > 0)
            account.Pay(Reward.Gems(gems));
        // Of hands out the board's own list, so removing here takes the request off the board.
        board.Of(guild).Remove(own);
        return (NotUsed, gems);
    }

    [Mode("guildexchangeaccept")]
    static object Give(Account account, int guild, long owner, int order)
    {
        var board = Board(account, GuildOf(account, guild));
        var request = board.OwnedBy(guild, owner);
        var desk = account.State<GuildTradeDesk>();
        // The first case also catches a missing request, which lets the stock check read its
        // material. The order number ties the give to the request the player saw: if the owner
        // withdrew number 12 and asked again as 13, a give naming 12 gets TradeGone.
        var refused =
            request is not { IsCollected: false, IsFilled: false } || request.Order != order || owner == account.Id
                ? ReturnCodes.TradeGone
            : desk.HelpsLeft(account.Day) <= 0 ? ReturnCodes.TradeNoHelps
            : account.ReadState<Stock>()[request.Material] < 1 ? ReturnCodes.TradeNoStock
            : ReturnCodes.Success;
        // These outcomes set a return code and answer with an empty array; no unit, help or reward
        // has moved yet.
        if (refused != ReturnCodes.Success)
        {
            account.Call.Code = refused;
            return Array.Empty<object>();
        }
        return Given(account, request!, desk);
    }

    /// <summary>
    /// Expects a request that Give has checked. The unit is paid before the gift is recorded and
    /// the help used, and the rewards follow. A second give by the same member raises the count of
    /// their gift instead of adding another.
    /// </summary>
    static object Given(Account account, TradeRequest request, GuildTradeDesk desk)
    {
        var good = Goods.Find(request.Material) ?? throw Refusal.NotFound($"material {request.Material}");
        account.Pay(Reward.Material(good.Index, 1));
        request.Give(account.Id);
        desk.UseHelp(account.Day);
        var (experience, gold) = RewardOfGiving(good);
        account.Grant(Reward.Experience(experience));
        account.Grant(Reward.Gold(gold));
        GuildPoints.Add(account.Call, GuildRoster.GuildOf(account), account.Id, GuildPoints.ForAGive);
        // Read after UseHelp, so the number of helps left already includes this give.
        return (good.Index, 1, experience, gold, desk.HelpsLeft(account.Day));
    }

    /// <summary>A give earns what a run of the material would, in experience and in gold.</summary>
    public static (int Experience, int Gold) RewardOfGiving(Good good) => (good.Experience, good.Value);

    [Mode("guildexchangecollect")]
    static object Collect(Account account, int guild)
    {
        var board = Board(account, GuildOf(account, guild));
        var own = board.OwnedBy(guild, account.Id);
        Refusal.Unless(own is { IsCollected: false, IsFilled: true }, "The player has no filled request.");
        // Setting NextAsk is what marks the request as collected, so a second collect is refused.
        // The request itself stays until a later sweep.
        own.NextAsk = account.Now + RestAfterCollect;
        // The owner receives the count asked, not the sum of the gifts.
        account.Grant(Reward.Material(own.Material, own.Count));
        return (own.Material, own.Count, WireTime.Short.Write(own.NextAsk.Value));
    }
}
