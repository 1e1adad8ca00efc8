/*
 * Answers what a wait, a shortage or more room costs in gems, and how full the cat and costume
 * slots are. Waits are priced either from step tables chosen by number or from the rows of
 * cash_instant_List, with GemPrices doing the calculation. The slot queries share SlotsOf, which
 * joins the offer with the player's present counts and buff percentage. For a slot type it doesn't
 * know, they answer 0 or false.
 */
namespace Mewbury.Client.Data;

// Gem prices of waits, shortages and extra slots.
public partial class GameDataManager
{
    public List<s_InstantCash> cash_instant_List = [];

    /// <summary>The gold that one gem buys.</summary>
    public int transNeedGoldCashStandard;

    public s_HealthShopData healthShopData = Rows.Blank<s_HealthShopData>();

    public List<s_InstantCash> Cash_instant_List
    {
        get => cash_instant_List;
        set => cash_instant_List = value;
    }

    /// <param name="instant_type">1 building, 2 dungeon, 3 order board, 4 store, 5 whale, 6 guild trade, 7 cat sale.</param>
    public int Get_Instant_Cash(int remain_tm, int instant_type)
    {
        // The order is the meaning of instant_type, less one: type 3 reads position 2, the order
        // board's table. A number outside 1 to 7 finds no table and costs 0, so a new table
        // belongs at the end.
        int[][,] tables =
        [
            cash_instant_build,
            cash_instant_dungeon,
            cash_instant_dragon,
            cash_instant_npcshop,
            cash_instant_whale,
            cash_instant_guild_trade,
            cash_instant_sell_hero,
        ];
        return tables.ElementAtOrDefault(instant_type - 1) is { } steps
            ? GemPrices.ForSteppedWait(steps, remain_tm)
            : 0;
    }

    public int Get_Instant_Cash3(int remain_tm, e_InstatntCashType type = e_InstatntCashType.NORMAL)
    {
        // One row carries two prices, and the type matters only after the row is chosen: DUNGEON
        // reads dungeon_cash, and other types read cash.
        var row = GemPrices.RowForWait(cash_instant_List, price => price.time, remain_tm);
        return type == e_InstatntCashType.DUNGEON ? row.dungeon_cash : row.cash;
    }

    /// <summary>The gems that end a wait at once, for the whole seconds that both ends count (<see cref="WaitSkip"/>).</summary>
    public int GemsToSkip(TimeSpan left, e_InstatntCashType type = e_InstatntCashType.NORMAL) =>
        Get_Instant_Cash3(WaitSkip.Seconds(left), type);

    public int TransNeedGoldCash(int needGold) => GemPrices.ForShortage(needGold, transNeedGoldCashStandard);

    public int TransNeedSocialpointCash(int needSocialpoint) =>
        GemPrices.ForShortage(needSocialpoint, socialpoint_buy_cash);

    public void InitHealth() => healthShopData = Rows.Blank<s_HealthShopData>();

    /// <summary>
    /// This is the total after the next purchase, not the number added: 20 slots owned and 5 per
    /// purchase give 25.
    /// </summary>
    public int GetNextExpandSlotCount(eExpandSlotType type) =>
        SlotsOf(type) is { } slots ? slots.Owned + slots.Offer.onePerSlotCount : 0;

    public int GetExpandCost(eExpandSlotType type) => SlotsOf(type)?.Offer.cost ?? 0;

    /// <summary>
    /// The first purchase is recognised by its price, which still equals the initial one, and not
    /// by a count of purchases.
    /// </summary>
    public bool IsFirstExpandSlot(eExpandSlotType type) =>
        SlotsOf(type) is { } slots && slots.Offer.initCost == slots.Offer.cost;

    public bool IsMaxExpandSlot(eExpandSlotType type, bool gachaState = false) =>
        SlotsOf(type) is { } slots && slots.Owned == slots.Offer.maxSlotCount + (gachaState ? slots.Bonus : 0);

    /// <summary>The observatory's rule of room: the slots owned and the storage buffs' share of them.</summary>
    public bool IsLackExpandSlot(eExpandSlotType type, int addCount) =>
        SlotsOf(type) is { } slots && !CatRules.HasRoom(slots.Used, slots.Owned + slots.Bonus, addCount);

    /// <summary>A percentage of a number, rounded up.</summary>
    static int Share(int percent, int whole) => StorageShare.Of(percent, whole);

    /// <summary>
    /// Built afresh on each call, so the counts and buff percentages are those of the moment. A new
    /// slot type needs its own case here before the queries above can answer for it.
    /// </summary>
    Slots? SlotsOf(eExpandSlotType type)
    {
        var offers = QzGachaManager.Instance.gUserOservatoryData;
        return type switch
        {
            eExpandSlotType.CAT => new(
                offers.catExpandSlotData,
                User.Have_HeroSlot,
                User.UserHeroAllDataCount,
                gExtraCatVloumePercent
            ),
            eExpandSlotType.COSTUME => new(
                offers.cosExpandSlotData,
                User.Have_WeaponSlot,
                AccessoryManager.Instance.gAcceDBDataDic.Count,
                gExtraCosVloumePercent
            ),
            _ => null,
        };
    }

    readonly record struct Slots(sExpandSlotData Offer, int Owned, int Used, int ExtraPercent)
    {
        /// <summary>
        /// The share is taken of the owned slots, not the used ones, and rounded up: 10 percent of
        /// 25 slots is 2.5, which gives 3.
        /// </summary>
        public int Bonus => Share(ExtraPercent, Owned);
    }
}
