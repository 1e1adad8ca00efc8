namespace Mewbury.Server;

/// <summary>The roster: listing, hiring, selling, growing and naming cats, and their collection.</summary>
static class CatModes
{
    const int NoHouse = 0;
    const int AsReward = -1;
    const int CatSlotKind = 1;
    const int CostumeSlotKind = 2;
    const int StoneSlotKind = 3;
    const int NameTaken = 1;
    const int NameRefused = 0;

    /// <summary>Also answers for another player, whose town is being visited.</summary>
    [Mode("myhero")]
    static object List(Call call, long owner)
    {
        var account = call.PlayerOf(owner);
        var places = Places.Of(account.ReadState<Town>());
        var raids = account.ReadState<RaidLedger>();
        return account.ReadState<Roster>().All.Select(cat => Row(cat, places, raids.AwayOf(cat.Id, account.Now)));
    }

    /// <param name="slot">The inn's slot of the guest, or -1 for a cat that is a reward.</param>
    /// <param name="conversation">For a reward, the line of the dialogue that gives the cat, if a line gave it.</param>
    /// <param name="isChosen">For a reward, whether the cat was chosen from an offer.</param>
    [Mode("buyhero")]
    static object Hire(
        Account account,
        int index,
        int slot,
        int buyType,
        int grade = 1,
        WireValue? conversation = null,
        bool isChosen = false
    )
    {
        var kind = Cats.Find(index) ?? throw Refusal.NotFound($"cat {index}");
        if (slot == AsReward)
            grade = account.State<CatRewards>().Take(kind, conversation is [var line, ..] ? line.Int : null, isChosen);
        else
        {
            account.State<Inn>().Hire(slot, index);
            account.Cats.RequireRoom(1);
            account.Pay(CatTables.HirePrice(kind));
        }
        var cat = account.Cats.Add(kind, grade);
        return (cat.Id, cat.Index, cat.SkillIndexes, cat.Grade);
    }

    [Mode("herolock")]
    static object Lock(Account account, int id, int lockType)
    {
        Refusal.Unless(lockType is 0 or 1, "A cat is locked or unlocked.");
        account.Cats[id].Lock = lockType;
        return new[] { id };
    }

    [Mode("sellhero")]
    static object Sell(Account account, int id)
    {
        var cat = Part(account, id);
        int gold = CatTables.SaleGold(cat.Cat);
        account.Grant(Reward.Gold(gold));
        return (id, gold);
    }

    [Mode("heronewmark")]
    static object MarkSeen(Account account, int[] ids)
    {
        foreach (var cat in account.Cats.All.Where(cat => ids.Contains(cat.Id)))
            cat.IsSeen = true;
        return new[] { ids };
    }

    [Mode("herogrow")]
    static object Grow(Account account, int id, int gold, int treats, int grade)
    {
        var cat = account.Cats[id];
        Refusal.Unless(grade > cat.Grade && grade <= CatRules.TopGrade, "The cat cannot grow to that grade.");
        int first = (cat.Rarity - 1) * (CatRules.TopGrade - 1);
        var steps = (first + cat.Grade - 1)..(first + grade - 1);
        Charge(
            account,
            (gold, treats),
            (GameConstants.StarGold[steps].Sum(), GameConstants.StarMaterials[steps].Sum())
        );
        (cat.Grade, cat.Point) = (grade, CatTables.GradePoints[CatRules.PointOf(cat.Rarity, grade)]);
        return (id, grade, cat.Point, gold, treats);
    }

    [Mode("heroevolution")]
    static object Evolve(Account account, int id, int gold, int treats)
    {
        var cat = account.Cats[id];
        Refusal.Unless(cat is { Grade: CatRules.TopGrade, Rarity: < CatRules.TopRarity }, "The cat cannot evolve.");
        Charge(
            account,
            (gold, treats),
            (GameConstants.EvolutionGold[cat.Rarity - 1], GameConstants.EvolutionMaterials[cat.Rarity - 1])
        );
        (cat.Grade, cat.Point) = (1, CatTables.GradePoints[CatRules.FirstPoint(++cat.Rarity)]);
        return (id, cat.Rarity);
    }

    /// <summary>
    /// Trades three cats of one grade for one that is a grade above them, or at the top grade still when they are
    /// there already. The data ends with the base price, which each cat costs once for each of its grades.
    /// </summary>
    [Mode("heromixup")]
    static object Mix(Account account)
    {
        var ids = account.Call.Data.Skip(1).SkipLast(1).Select(id => id.Int).ToList();
        Refusal.Unless(ids.Count == CatRules.MixedCats, "A merge takes three cats.");
        Refusal.Unless(account.Call.Data.Last().Int == GameConstants.MixingGold, "That is not the price.");
        var given = ids.ConvertAll(id => Part(account, id));
        Refusal.Unless(given.All(cat => cat.Grade == given[0].Grade), "The cats are of different grades.");
        int gold = given[0].Grade * given.Count * GameConstants.MixingGold;
        account.Pay(Reward.Gold(gold));
        var peers = Array.FindAll(Cats.All, cat => (int)cat.Rarity == given.Min(other => other.Rarity));
        int grade = Math.Min(given[0].Grade + 1, CatRules.TopGrade);
        var drawn = account.Cats.Add(peers[account.Dice.Next(peers.Length)], grade);
        return (drawn.Id, drawn.Index, drawn.Grade, drawn.SkillIndexes, gold);
    }

    /// <summary>
    /// Buys a kind's slots at the price of the count before the purchase, when the gems cover it; the answer repeats
    /// every count and the gems paid.
    /// </summary>
    [Mode("expandslot")]
    static object Expand(Account account, int kind, bool isFirst)
    {
        var roster = account.Cats;
        var bag = account.State<GearBag>();
        Refusal.Unless(kind is CatSlotKind or CostumeSlotKind or StoneSlotKind, "There are no such slots.");
        Refusal.Unless(
            kind == StoneSlotKind
                || (kind == CatSlotKind ? roster.CatSlots : roster.CostumeSlots) < GameConstants.MostSlots,
            "There are no more slots."
        );
        int gems = kind switch
        {
            CatSlotKind => WornSlotPrice(roster.CatSlots, GameConstants.CatSlotsAtStart),
            CostumeSlotKind => WornSlotPrice(roster.CostumeSlots, GameConstants.CostumeSlotsAtStart),
            _ => StoneSlotPrice(bag.StoneSlots),
        };
        Refusal.Unless(account.Wallet.Gems >= gems, "There are not enough gems.");
        account.Pay(Reward.Gems(gems));
        if (kind == CatSlotKind)
            roster.CatSlots += GameConstants.SlotsPerPurchase;
        else if (kind == CostumeSlotKind)
            roster.CostumeSlots += GameConstants.SlotsPerPurchase;
        else
            bag.StoneSlots += GameConstants.SlotsPerPurchase;
        return (roster.CatSlots, roster.CostumeSlots, bag.StoneSlots, gems);
    }

    /// <summary>How many purchases lie behind a count; none below the count that the price list starts from.</summary>
    static int Purchases(int owned, int atStart) => Math.Max(0, (owned - atStart) / GameConstants.SlotsPerPurchase);

    /// <summary>The gems of the next purchase of cat or costume slots, which the observatory also offers them at.</summary>
    internal static int WornSlotPrice(int owned, int atStart) =>
        GameConstants.FirstSlotPrice + Purchases(owned, atStart) * GameConstants.SlotPriceRise;

    /// <summary>Stone slots have no base price and count from the gear's first slots, so the first purchases are free.</summary>
    static int StoneSlotPrice(int owned) =>
        Purchases(owned, GameConstants.CostumeSlotsAtStart) * GameConstants.FirstSlotPrice;

    [Mode("herocollection")]
    static object Collection(Call call, long owner)
    {
        var roster = call.PlayerOf(owner).ReadState<Roster>();
        return (roster.Collected, roster.SetsPaid);
    }

    [Mode("herocollectionreward")]
    static object ClaimSet(Account account, int index)
    {
        var set = Array.Find(CatTables.Sets, set => set.Index == index) ?? throw Refusal.NotFound($"set {index}");
        Refusal.Unless(set.Members.All(cat => account.Cats.Collected.Contains(cat.Index)), "The set is not complete.");
        Refusal.Unless(account.Cats.SetsPaid.Add(index), "The set has been claimed.");
        account.Grant(set.Reward);
        return (index, set.Reward);
    }

    [Mode("changename")]
    static object Rename(Account account, int id, string name)
    {
        if (string.IsNullOrWhiteSpace(name) || name.Length > CatRules.LongestName)
            return (NameRefused, id);
        account.Cats[id].Name = name;
        return (NameTaken, id);
    }

    /// <param name="raid">Where the cat is away on a raid, if it is.</param>
    // csharpier-ignore
    static object[] Row(OwnedCat cat, Places places, RaidCatAway? raid) =>
    [
        cat.Id, cat.Index, cat.Rarity, cat.Grade, cat.Point, cat.SkillIndexes, cat.Costumes, cat.Name,
        /* 8 */ places.WorkplaceOf(cat), cat.Dungeon, places.HomeOf(cat), cat.IsSeen, cat.Lock,
        WireTime.Short.Write(cat.RestsUntil), raid?.Stage ?? 0, WireTime.Short.Write(raid?.Until ?? default),
        /* 16 */ cat.Gear,
    ];

    /// <summary>The units on the map that cats are assigned to, found in one pass over the town.</summary>
    sealed class Places
    {
        readonly Dictionary<int, int> workplaces = [];
        readonly Dictionary<int, int> homes = [];

        public static Places Of(Town town)
        {
            var places = new Places();
            foreach (var unit in town.In(Whereabouts.OnMap).Where(unit => unit.Cat != 0))
            {
                var kind = unit.Building.Kind;
                if (kind == UnitKind.House)
                    places.homes.TryAdd(unit.Cat, unit.Id);
                else if (kind != UnitKind.Lab)
                    places.workplaces.TryAdd(unit.Cat, unit.Id);
            }
            return places;
        }

        /// <summary>The first producer that a cat works at: a lab is none, and so is its house.</summary>
        public int WorkplaceOf(OwnedCat cat) => workplaces.GetValueOrDefault(cat.Id);

        public int HomeOf(OwnedCat cat) => homes.GetValueOrDefault(cat.Id, NoHouse);
    }

    /// <summary>
    /// Takes a cat out of the roster to be given away, when it is free to go; the costumes that it wore go back to the
    /// wardrobe, worn by nobody.
    /// </summary>
    internal static OwnedCat Part(Account account, int id)
    {
        var cat = account.Cats[id];
        Refusal.Unless(
            cat is { Lock: 0, Dungeon: 0 } && account.Town.Units.TrueForAll(unit => unit.Cat != id),
            "The cat is locked or busy."
        );
        account.Cats.All.Remove(cat);
        foreach (var piece in account.Wardrobe.Pieces.Where(piece => piece.Cat == id))
            piece.Cat = 0;
        Array.Clear(cat.Costumes);
        return cat;
    }

    static void Charge(Account account, (int Gold, int Treats) offered, (int Gold, int Treats) price)
    {
        Refusal.Unless(offered == price, "That is not the price.");
        account.Pay(Reward.Gold(price.Gold));
        account.Pay(Rewards.Of(Goods.CatTreat, price.Treats));
    }
}
