namespace Mewbury.Server;

/// <summary>The materials that were bought last, and for which unit.</summary>
public sealed class Purchases : IDocument
{
    public int UnitId { get; set; }
    public Dictionary<int, int> Amounts { get; set; } = [];

    public void UseUp(Account account, int unitId, int material)
    {
        if (unitId == UnitId && Amounts.Remove(material, out int amount))
            account.Pay(Reward.Material(material, amount));
    }
}

/// <summary>Extra room for a while: in the warehouse, or for cats or costumes.</summary>
public sealed record StorageBuff(int Index, int Type, int Volume, DateTime End);

/// <summary>The storage buffs that a player has been given.</summary>
public sealed class StorageBuffs : IDocument
{
    /// <summary>The kind of buff that adds a share of the cat slots, in percent.</summary>
    public const int CatPercent = 3;

    /// <summary>The kind of buff that adds a share of the costume slots, in percent.</summary>
    public const int CostumePercent = 4;

    public List<StorageBuff> All { get; set; } = [];

    /// <summary>The percent that the buffs of a kind add while they last.</summary>
    public int PercentOf(int type, DateTime now) =>
        All.Where(buff => buff.Type == type && buff.End > now).Sum(buff => buff.Volume);
}

/// <summary>The slots that the player has bought for each tab of the warehouse's slot view.</summary>
public sealed class WarehouseSlots : IDocument
{
    public List<int> Bought { get; set; } = [.. new int[GameConstants.WareTabs]];

    public int OpenIn(int tab) => GameConstants.WareSlotsAtStart + Bought.ElementAtOrDefault(tab);
}

/// <summary>Lists, buys and sells what is in the warehouse.</summary>
static class WarehouseModes
{
    /// <summary>The kinds of coupon that pay for materials: the general one and the visitors' own.</summary>
    const int MaterialCoupon = 3;
    const int VisitorMaterialCoupon = 8;

    [Mode("mtrl")]
    static object Materials(Account account) => account.Stock.Held();

    /// <summary>The open slots of each tab of the slot view.</summary>
    [Mode("wareslot")]
    static object Slots(Account account)
    {
        var slots = account.ReadState<WarehouseSlots>();
        return Enumerable.Range(0, GameConstants.WareTabs).Select(slots.OpenIn);
    }

    /// <summary>One more slot of a tab of the slot view, for a gem; a tab with all its slots open takes no more.</summary>
    [Mode("wareslotbuy")]
    static object BuySlot(Account account, int tab)
    {
        Refusal.Unless(tab >= 0 && tab < GameConstants.WareTabs, $"There is no warehouse tab {tab}.");
        var slots = account.State<WarehouseSlots>();
        Refusal.Unless(slots.OpenIn(tab) < GameConstants.WareSlotsAtMost, "The tab has all its slots open.");
        account.Pay(Reward.Gems(GameConstants.WareSlotGems));
        slots.Bought[tab]++;
        return new[] { tab, slots.OpenIn(tab) };
    }

    [Mode("instantitem")]
    static object Coupons(Account account) =>
        account.Wallet.Coupons.Select(coupon => (coupon.Key, Math.Max(0, coupon.Value)));

    [Mode("buffinfo")]
    static object Buffs(Account account)
    {
        var buffs = account.State<StorageBuffs>().All;
        buffs.RemoveAll(buff => buff.End <= account.Now);
        return buffs.Select(buff => (buff.Index, buff.Type, buff.Volume, buff.End));
    }

    /// <param name="atTablePrice">Without it, each piece costs one gem.</param>
    /// <param name="isSeed">A first seed is paid for in gold.</param>
    /// <param name="note">The index and the id of what the purchase is for; it may be empty.</param>
    [Mode("buymtrl")]
    static object Buy(
        Account account,
        (int Material, int Amount)[] rows,
        bool atTablePrice,
        bool isSeed,
        e_SaveActivityType purpose,
        int[] note,
        int coupon = 0
    )
    {
        var bought = Array.ConvertAll(rows, row => PortionOf(row.Material, row.Amount));
        var price =
            coupon > 0 ? CouponFor(account, coupon, bought, purpose, note)
            : isSeed ? Reward.Gold(bought.Sum(part => MaterialTable.TopPrice(part.Good)))
            : Reward.Gems(bought.Sum(part => part.Amount * (atTablePrice ? part.Good.Gems : 1)));
        account.Pay(price);
        account.Grant(bought.Select(part => Rewards.Of(part.Good, part.Amount)));

        var purchases = account.State<Purchases>();
        purchases.UnitId = purpose == e_SaveActivityType.BUYMTRL_FIELDUNIT && !isSeed ? note.ElementAtOrDefault(1) : 0;
        purchases.Amounts = rows.DistinctBy(row => row.Material).ToDictionary();
        return new[] { price.Amount };
    }

    /// <summary>
    /// A material coupon buys exactly what a visitor still waiting asks for, and the note names the two.
    /// </summary>
    static Reward CouponFor(Account account, int coupon, Portion[] bought, e_SaveActivityType purpose, int[] note)
    {
        Refusal.Unless(
            coupon is MaterialCoupon or VisitorMaterialCoupon
                && purpose == e_SaveActivityType.BUYMTRL_FIELDCHAR
                && note is [var kind, _]
                && kind == coupon,
            "That coupon buys no materials."
        );
        var ask = account.ReadState<Visitors>()[note[1]].Ask ?? throw Refusal.NotFound("open request");
        Refusal.Unless(ask.IsOpenAt(account.Now), "That request has run out.");
        Refusal.Unless(
            bought is [var only] && only.Good.Index == ask.Material && only.Amount == ask.Amount,
            "A coupon buys only what the visitor asks for."
        );
        return new(e_RewardType.Coupon, coupon, 1);
    }

    [Mode("mtrlsell")]
    static object Sell(Account account, int material, int count)
    {
        var sold = PortionOf(material, count);
        account.Pay(Rewards.Of(sold.Good, count));
        account.Grant(Reward.Gold(sold.Value));
        return (material, sold.Value);
    }

    /// <summary>Puts one piece from the warehouse into a unit.</summary>
    [Mode("addmtrl")]
    static void PutIntoUnit(Account account, int id, int material)
    {
        Refusal.Unless(account.Town.Find(id) is not null && account.Stock[material] > 0, "There is nothing to put in.");
        account.Pay(Reward.Material(material, 1));
    }

    /// <summary>
    /// Books rewards that the client has granted by itself, each only as far as the rows of what gave it, or the
    /// server's record of it, allow. A reward paid before and not paid again is answered with the player's standing
    /// (the status row: id, gold, gems, experience, level), so that the game shows what the player holds.
    /// </summary>
    [Mode("saveactivity")]
    static object? BookActivity(
        Account account,
        (e_RewardType Kind, int Amount, int Value)[] rewards,
        e_SaveActivityType reason,
        WireValue details,
        string checkCode
    )
    {
        account.UseCheckCode(checkCode);
        Reward[] booked = [.. rewards.Select(reward => new Reward(reward.Kind, reward.Value, reward.Amount))];
        if (booked.Length == 0)
            return null;
        if (!TakeActivityPay(account, reason, account.Call.Read<int[]>(details), booked))
            return StatusOf(account);
        account.Grant(booked);
        return null;
    }

    static object[] StatusOf(Account account) =>
        [account.Id, account.Wallet.Gold, account.Wallet.Gems, account.Standing.Experience, account.Level];

    /// <summary>
    /// Refuses a reward that the activity does not give, and books what the activity itself spends; false when the
    /// reward has been paid before and is not to be paid again.
    /// </summary>
    static bool TakeActivityPay(Account account, e_SaveActivityType reason, int[] noted, Reward[] booked)
    {
        switch (reason)
        {
            case e_SaveActivityType.CONV:
                Refusal.Unless(
                    noted is [var line] && booked is [var gift] && Story.LineAt(line)?.Gift == gift,
                    "That line of the dialogue gives no such reward."
                );
                return account.State<DialogueGifts>().Take(noted[0]);
            case e_SaveActivityType.TOUCHPLAY:
                Refusal.Unless(
                    noted is [var toy] && booked is [var played] && ToyGift(toy) == played,
                    "That toy gives no such reward."
                );
                break;
            case e_SaveActivityType.TUTORIALEXP:
                Refusal.Unless(
                    booked is [var gain] && gain == new Reward(e_RewardType.Exp, 0, MissingExperience(account)),
                    "The tutorial gives only the experience that the level still lacks."
                );
                break;
            case e_SaveActivityType.CHAR:
                Refusal.Unless(
                    booked is [var gold] && IsCitizenGold(account, gold),
                    "A citizen gives only the gold of the player's level."
                );
                TownLoad.PayCitizen(account);
                break;
            case e_SaveActivityType.NIGHTACTION:
                NightModes.TakePay(account, noted, booked);
                break;
            case e_SaveActivityType.LANDSCAPE or e_SaveActivityType.EVENTSTEP:
                EventObjectModes.TakePay(account, reason, noted, booked);
                break;
            case e_SaveActivityType.CARE:
                CareModes.TakePay(account, noted, booked);
                break;
            case e_SaveActivityType.LAB:
                LabModes.TakePay(account, noted, booked);
                break;
            default:
                Refusal.Unless(false, "That activity pays no reward.");
                break;
        }
        return true;
    }

    /// <summary>The gold of a citizen's first touch, at the level that the server holds or the one that the client shows.</summary>
    static bool IsCitizenGold(Account account, Reward gift) =>
        Enumerable
            .Range(account.Level, account.Standing.DueLevel() - account.Level + 1)
            .Any(level => gift == Reward.Gold(GameConstants.CitizenTouchGold(level)));

    static int MissingExperience(Account account) =>
        (int)Math.Max(0, Levels.At(account.Level).Experience - account.Standing.Experience);

    static Reward? ToyGift(int toy) =>
        FieldObjectTables.TouchObjects.FirstOrDefault(row => row.Index == toy) is { } row
            ? new Reward(row.RewardKind, row.RewardValue, row.RewardAmount)
            : null;

    static Portion PortionOf(int material, int amount)
    {
        const int MostAtOnce = 100_000;
        Refusal.Unless(amount is > 0 and <= MostAtOnce, "That is no amount to trade.");
        return new(Goods.Find(material) ?? throw Refusal.NotFound($"material {material}"), amount);
    }
}
