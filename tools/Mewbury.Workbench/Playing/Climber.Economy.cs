using System.Reflection;
using Mewbury.Client.Data;
using Mewbury.Client.Progress;
using Mewbury.Client.Town;
using Mewbury.Content;
using Mewbury.Contract;

namespace Mewbury.Workbench;

// What the climber builds and makes: what the quests and the orders ask for, and what those goods are made of.
sealed partial class Climber
{
    /// <summary>Gold kept back from buildings that no quest asks for, to pay for those that one does.</summary>
    const double SpareGoldShare = 0.5;

    /// <summary>The slots that a shop has without paying gems for more; a pen or workshop makes one thing at a time.</summary>
    const int FreeSlots = 2;

    IEnumerable<s_QuestData> OpenQuests =>
        player
            .Quests.QuestUseDataList.Values.Where(quest => quest.level <= player.Level && !quest.IsQuestFinished)
            .OrderBy(quest => quest.Key);

    IEnumerable<(int Slot, List<Portion> Lines)> Orders =>
        player
            .Orders.Where(order => !order.Value.timeTaskState && order.Value.order_material_info is not null)
            .OrderBy(order => order.Key)
            .Select(order =>
                (
                    order.Key,
                    order
                        .Value.order_material_info!.Select(line => new Portion(
                            Goods.Find(line.product_index)!,
                            line.product_qty
                        ))
                        .ToList()
                )
            );

    /// <summary>Whether a portion can be spent and leave seeds for the plots, since a crop is sown from the stock.</summary>
    bool IsInStock(Portion portion) =>
        player.Stock(portion.Good) - portion.Amount >= (portion.Good.Origin == Origin.Crop ? SeedsKept : 0);

    /// <summary>
    /// When the warehouse is full of what the orders ask for and nothing is spare, gives up the order that lacks most,
    /// with the board's wastebasket, so that a new customer comes and the goods are free for the others.
    /// </summary>
    bool CancelAnOrder()
    {
        if (!IsRoomShort)
            return false;
        var hardest = Orders
            .Select(order =>
                (order.Slot, Lacking: order.Lines.Sum(line => Math.Max(0, line.Amount - player.Stock(line.Good))))
            )
            .Where(order => order.Lacking > 0)
            .OrderByDescending(order => order.Lacking)
            .Select(order => (int?)order.Slot)
            .FirstOrDefault();
        var ok = Lang.Text(Texts.Ok);
        return hardest is { } slot
            && Try(
                () => Orders.Count(),
                [.. ToTheOrder(slot), "tap \"Cancel order\"", "wait 0.6", $"tap \"{ok}\"", "wait 1"]
            );
    }

    /// <summary>The way to an order's card on the board.</summary>
    static string[] ToTheOrder(int slot) => ["tap Orders", "tap \"Order board\"", "wait 1.5", $"tap \"Order {slot}\""];

    bool DeliverAnOrder()
    {
        // While the last delivery is on its way the board's button is greyed, and a player waits for it.
        var kept = KeptForLessons();
        var ready = Orders
            .Where(order =>
                order.Lines.TrueForAll(line =>
                    IsInStock(line with { Amount = line.Amount + kept.GetValueOrDefault(line.Good) })
                )
            )
            .ToList();
        if (player.User.isShipping_DragonStore || ready is not [var (slot, _), ..])
            return false;
        // A dialogue that a level reached a moment ago opens may cover the board's button: the next turn reads it.
        return Try(() => Filled, [.. ToTheOrder(slot), "tap Deliver", "wait 4"]);
    }

    /// <summary>
    /// The goods that the recipes to be learnt cost: a player who saves up for a lesson does not hand what it takes to an
    /// order meanwhile, or the lesson waits for as long as new orders ask for the same good.
    /// </summary>
    Dictionary<Good, int> KeptForLessons() =>
        Lessons()
            .Where(lesson => lesson.Lesson.PlayerLevelNeeded <= player.Level)
            .SelectMany(lesson => lesson.Lesson.Costs.Where(cost => !cost.IsGold))
            .GroupBy(cost => Goods.Find(cost.Material)!)
            .ToDictionary(costs => costs.Key, costs => costs.Sum(cost => cost.Amount));

    /// <summary>
    /// What the town is after: how many of each good the orders, quests, lessons and works ask for themselves
    /// (<paramref name="Wanted"/>), with what making the missing ones takes (<paramref name="Asked"/>); and how many of
    /// those are missing beyond the stock, ingredients included.
    /// </summary>
    sealed record Demand(Dictionary<Good, int> Wanted, Dictionary<Good, int> Asked, Dictionary<Good, int> Short);

    Dictionary<Good, int> Shortages() => TakeDemand().Short;

    Demand TakeDemand()
    {
        var wanted = new Dictionary<Good, int>();
        foreach (var (_, lines) in Orders)
        foreach (var line in lines)
            Add(wanted, line.Good, line.Amount);
        foreach (
            var quest in OpenQuests.Where(quest => quest.quest1_kind == (int)eMissionKind.HARVESTING_SPECIAL_COUNT)
        )
            if (Goods.Find(quest.quest1_value) is { } good)
                Add(wanted, good, player.Stock(good) + quest.quest1_amount - quest.quest_complete_amount);
        foreach (var crop in Goods.Crops.Where(crop => crop.Level <= player.Level))
            Add(wanted, crop, SeedsKept + 1);
        foreach (var (_, lesson) in Lessons())
        foreach (var cost in lesson.Costs.Where(cost => !cost.IsGold))
            Add(wanted, Goods.Find(cost.Material)!, cost.Amount);
        if (IsWarehouseFilling)
            foreach (var cost in WarehouseUpgrade.Costs.Where(cost => !cost.IsGold))
                Add(wanted, Goods.Find(cost.Material)!, cost.Amount);
        if (LandToClear is { } area)
            foreach (var (good, amount) in area.Goods)
                Add(wanted, good, amount);
        var demand = new Demand(wanted, new(wanted), []);
        foreach (var good in wanted.Keys.OrderByDescending(good => good.Level).ToList())
            Short(good, wanted[good] - player.Stock(good));
        return demand;

        static void Add(Dictionary<Good, int> list, Good good, int amount) =>
            list[good] = list.GetValueOrDefault(good) + amount;

        void Short(Good good, int amount)
        {
            if (amount <= 0)
                return;
            Add(demand.Short, good, amount);
            foreach (var part in good.Ingredients)
            {
                Add(demand.Asked, part.Good, part.Amount * amount);
                Short(part.Good, part.Amount * amount - Math.Max(0, player.Stock(part.Good) - Wanted(part.Good)));
            }
        }

        int Wanted(Good good) => wanted.GetValueOrDefault(good);
    }

    /// <summary>The share of the warehouse beyond which goods that nothing asks for are made no more.</summary>
    const double RoomForSurplus = 0.6;

    /// <summary>The share of the warehouse beyond which it is made larger.</summary>
    const double RoomBeforeUpgrade = 0.75;

    int Filled => GameDataManager.Instance.MaterialInvenFullCount();

    int Room => GameDataManager.Instance.userStorageMax;

    bool IsWarehouseFilling => Filled >= Room * RoomBeforeUpgrade || IsSomethingReadyUnfit;

    Upgrade WarehouseUpgrade => new(Buildings.Warehouse, player.Unit(Buildings.Warehouse).level);

    /// <summary>Upgrades the warehouse when it fills up and its costs are in stock, by the button on its screen.</summary>
    bool EnlargeTheWarehouse()
    {
        var next = WarehouseUpgrade;
        if (!IsWarehouseFilling || next.IsTop || next.PlayerLevelNeeded > player.Level)
            return false;
        var warehouse = player.Unit(Buildings.Warehouse);
        return IsPaid(next) && TryOn(warehouse, () => Room, $"upgrade {At(warehouse)}");
    }

    /// <summary>
    /// The recipes that the open quests and the orders need a workshop or shop to learn, for what they ask and for what
    /// that is made of, with the step that teaches each.
    /// </summary>
    IEnumerable<(FieldUnit Maker, Upgrade Lesson)> Lessons() =>
        OpenQuests
            .Select(UpgradeAsked)
            .Concat(AskedGoods().SelectMany(RecipeTree).Select(LevelAsked))
            .Where(asked => asked.Maker is { IsUnderConstruction: false } maker && maker.level < asked.Level)
            .Select(asked => (asked.Maker!, new Upgrade(Buildings.Find(asked.Maker!.unit_index)!, asked.Maker!.level)))
            .DistinctBy(lesson => lesson.Item1);

    /// <summary>The goods that the open quests ask to make and the orders ask for.</summary>
    IEnumerable<Good> AskedGoods() =>
        OpenQuests
            .Where(quest => quest.quest1_kind == (int)eMissionKind.HARVESTING_SPECIAL_COUNT)
            .Select(quest => Goods.Find(quest.quest1_value))
            .OfType<Good>()
            .Concat(Orders.SelectMany(order => order.Lines).Select(line => line.Good));

    /// <summary>A good and everything that it is made of.</summary>
    static IEnumerable<Good> RecipeTree(Good good) =>
        good.Ingredients.SelectMany(part => RecipeTree(part.Good)).Prepend(good);

    /// <summary>The level that a quest asks a building to reach.</summary>
    (FieldUnit? Maker, int Level) UpgradeAsked(s_QuestData quest) =>
        quest.quest1_kind == (int)eMissionKind.BUILDING_UPGRADE
            ? (Units.Find(unit => unit.unit_index == quest.quest1_value), quest.quest1_amount)
            : (null, 0);

    /// <summary>The level at which a workshop or shop knows the recipe of a good.</summary>
    (FieldUnit? Maker, int Level) LevelAsked(Good good) =>
        Buildings.MakerOf(good) is { Kind: UnitKind.Workshop or UnitKind.Shop } maker
            ? (Units.Find(unit => unit.unit_index == maker.Index), Array.IndexOf(maker.Products, good) + 1)
            : (null, 0);

    /// <summary>Learns a recipe from the button on the ring or the shop's list, once its costs are in stock.</summary>
    bool LearnRecipes()
    {
        bool acted = false;
        foreach (var (maker, lesson) in Lessons().ToList())
            if (CanLearn(lesson) && OpensItsLessons(maker) && HasACat(maker))
            {
                var learn = Lang.Text(Texts.LearnRecipe);
                acted |= TryOn(
                    maker,
                    () => maker.level,
                    $"visit {At(maker)}",
                    $"tap \"{learn}\"",
                    $"tap \"{learn}\"",
                    "wait 2"
                );
            }
        return acted;
    }

    bool CanLearn(Upgrade lesson) => lesson.PlayerLevelNeeded <= player.Level && IsPaid(lesson);

    /// <summary>
    /// A tap on a workshop shows the timer of what it makes, or collects what is ready, and opens the ring with its
    /// lessons only while it stands empty; a shop's screen opens at any time.
    /// </summary>
    static bool OpensItsLessons(FieldUnit maker) =>
        maker.unit_type != FIELD_UNIT_TYPE.FIELD_FACTORY_V2
        || (!maker.BusySlots.Any() && !maker.ProductItemBalloon.Exists());

    bool IsPaid(Upgrade step) =>
        step.Costs.All(cost =>
            cost.IsGold ? player.Gold >= cost.Amount : player.Stock(Goods.Find(cost.Material)!) >= cost.Amount
        );

    /// <summary>Fewer spare than this are not worth a trip to the warehouse.</summary>
    const int LeastSold = 2;

    /// <summary>The share of the warehouse beyond which surplus is sold, when an upgrade cannot be had.</summary>
    const double RoomBeforeSelling = 0.9;

    /// <summary>Whether the warehouse is nearly full, or has no room for something that is ready.</summary>
    bool IsRoomShort => Filled >= Room * RoomBeforeSelling || IsSomethingReadyUnfit;

    /// <summary>
    /// Sells, in the warehouse's screen, the good that the town makes and holds most of beyond what is asked. The
    /// screen offers half of the stock, which may take a few that are asked; those are made again. When everything in
    /// stock is asked, either for itself or to make what is missing, the warehouse would stay full for good: then what
    /// goes is the good held most of beyond what is asked for itself, even one that a missing good is made of.
    /// </summary>
    bool SellSurplus()
    {
        if (!IsRoomShort)
            return false;
        var demand = TakeDemand();
        var surplus =
            Surplus(demand.Asked, demand.Short).FirstOrDefault(spare => spare.Amount >= LeastSold).Good
            ?? Surplus(demand.Wanted, []).FirstOrDefault(spare => spare.Amount >= LeastSold).Good;
        var warehouse = player.Unit(Buildings.Warehouse);
        return surplus is not null
            && TryOn(warehouse, () => Filled, $"visit {At(warehouse)}", $"sell {NameOf(surplus)}");
    }

    /// <summary>The goods that the town makes and holds beyond what is asked, the most first, but for those kept.</summary>
    IEnumerable<Portion> Surplus(Dictionary<Good, int> asked, Dictionary<Good, int> kept) =>
        Goods
            .All.Where(good => good.IsProduced && !kept.ContainsKey(good))
            .Select(good => new Portion(good, player.Stock(good) - asked.GetValueOrDefault(good)))
            .Where(spare => spare.Amount > 0)
            .OrderByDescending(spare => spare.Amount);

    bool SowEmptyPlots()
    {
        var empty = player
            .Plots.Where(plot => !plot.IsUnderConstruction && !plot.BusySlots.Any() && plot.BuildOKIcon is null)
            .ToList();
        if (empty.Count == 0)
            return false;
        var shortages = Shortages();
        var crop = Goods
            .Crops.Where(crop => crop.Level <= player.Level && player.Stock(crop) > 0)
            .OrderByDescending(crop => shortages.GetValueOrDefault(crop))
            .ThenBy(crop => crop.Seconds)
            .FirstOrDefault();
        if (crop is null || (!shortages.ContainsKey(crop) && Filled >= Room * RoomForSurplus))
            return false;
        // A sweep that comes to nothing, such as over a plot that a taller building hides, leaves the next to try.
        return Sweeps(empty)
            .Select(group => InView(group).Take(player.Stock(crop)).ToList())
            .Any(plots =>
                plots.Count > 0 && Try(SownPlots, $"sow {NameOf(crop)} {string.Join(' ', plots.Select(At))}")
            );
    }

    /// <summary>What a sowing changes, whenever its seeds leave the stock: the plots that have a crop growing.</summary>
    object SownPlots() => player.Plots.Count(plot => plot.BusySlots.Any());

    /// <summary>Starts whatever the pens, workshops and shops can make of what is short.</summary>
    bool StartMakers()
    {
        var shortages = Shortages();
        bool acted = false;
        foreach (var unit in Units.Where(IsMakerAtWork))
            if (Offered(unit, shortages).FirstOrDefault() is { } good && HasACat(unit))
                acted |= TryOn(unit, () => unit.BusySlots.Count(), $"make {NameOf(good)} {At(unit)}");
        return acted;
    }

    /// <summary>
    /// A workshop or shop works only with a cat: a free one, or one from a place that stands idle, and of those one
    /// that is skilled for the work, as the picker suggests. Pens and craft buildings work without.
    /// </summary>
    bool HasACat(FieldUnit unit)
    {
        if (
            unit.unit_type == FIELD_UNIT_TYPE.FIELD_FACTORY_V1
            || unit.unit_type.IsCraftStore()
            || unit.cur_hero_user_index != 0
        )
            return true;
        var idle = Units
            .Where(other => other != unit && other.cur_hero_user_index != 0 && !other.BusySlots.Any())
            .Select(other => other.cur_hero_user_index)
            .ToHashSet();
        var cat = player
            .User.userHeroAllData.Where(cat => cat.useWorkPlaceIndex == 0 || idle.Contains(cat.index))
            .OrderBy(cat => cat.useWorkPlaceIndex != 0)
            .Select(cat => (Cat: Cats.Find(cat.heroIndex), Open: cat.rare))
            .Where(cat => cat.Cat is not null)
            .OrderBy(cat => !Skills.Of(cat.Cat!).Take(cat.Open).Any(skill => skill.Target == unit.unit_index))
            .Select(cat => cat.Cat)
            .FirstOrDefault();
        return cat is not null
            && TryOn(unit, () => unit.cur_hero_user_index, $"visit {At(unit)}", $"employ \"{cat.Name}\"");
    }

    /// <summary>A pen, workshop, shop or craft building that stands ready for another run.</summary>
    static bool IsMakerAtWork(FieldUnit unit) =>
        (
            unit.unit_type
                is FIELD_UNIT_TYPE.FIELD_FACTORY_V1
                    or FIELD_UNIT_TYPE.FIELD_FACTORY_V2
                    or FIELD_UNIT_TYPE.FIELD_FACTORY_V3
            || unit.unit_type.IsCraftStore()
        )
        && !unit.IsUnderConstruction
        && unit.BuildOKIcon is null
        && !HasSomethingReady(unit)
        && (
            unit.unit_type.HasQueue()
                ? unit.BusySlots.Count() < FreeSlots
                : unit.pro_state == PRODUCT_STATE.PRODUCT_STATE_NONE && !unit.BusySlots.Any()
        );

    /// <summary>What a maker knows and has the ingredients for, the shortest first; a pen makes when its good runs low.</summary>
    IEnumerable<Good> Offered(FieldUnit unit, Dictionary<Good, int> shortages) =>
        (Buildings.Find(unit.unit_index)?.Products ?? [])
            .Take(KnownRecipes(unit))
            .Where(good => good.Level <= player.Level)
            .Where(good =>
                shortages.ContainsKey(good) || (good.Ingredients is [] && player.Stock(good) < EnoughOfAGood)
            )
            .Where(good => good.Ingredients.All(IsInStock))
            .Where(good => player.Gold >= (unit.unit_type == FIELD_UNIT_TYPE.FIELD_FACTORY_V1 ? good.Fee : 0))
            .OrderByDescending(good => shortages.GetValueOrDefault(good));

    /// <summary>
    /// A workshop or shop knows a recipe for each of its levels; a craft building's screen offers every recipe that the
    /// player's level has reached, whatever the building's own level.
    /// </summary>
    static int KnownRecipes(FieldUnit unit) => unit.unit_type.IsCraftStore() ? int.MaxValue : Math.Max(1, unit.level);

    /// <summary>
    /// The buildings that the quests ask for, then houses for residents, then another orchard, pen or pit for what runs
    /// short, then more plots.
    /// </summary>
    bool BuildWhatIsAsked() =>
        Wished().Distinct().Any(building => Build(building, spare: 0))
        || MoreGatherers().Distinct().Any(building => Build(building, SpareGoldShare))
        || Build(Buildings.FarmPlot, SpareGoldShare);

    bool Build(Building building, double spare) =>
        CanBuy(building, spare)
        && Player.HasRoomFor(building)
        && Try(() => Units.Count, $"buildAnywhere {NameOf(building)}");

    /// <summary>
    /// The makers of the goods yielded from nothing that run short: one orchard, pen or pit yields at its own pace, and a
    /// player who lacks what it yields buys another once the shop offers one.
    /// </summary>
    IEnumerable<Building> MoreGatherers() =>
        Shortages().Keys.Where(good => good.Origin == Origin.Gathered).Select(Buildings.MakerOf).OfType<Building>();

    /// <summary>Whether something that the quests ask to build finds no room on the open land.</summary>
    bool IsLandShort => Wished().Distinct().Any(building => IsOnOffer(building) && !Player.HasRoomFor(building));

    /// <summary>The area on offer that costs least, when the quests need more land.</summary>
    FogArea? LandToClear =>
        IsLandShort
            ? Node.Everywhere<FlagFogScript>()
                .Where(flag => flag.Node.IsActiveInTree)
                .Select(flag => FogAreas.Find(flag.fog_index))
                .OfType<FogArea>()
                .Where(area => area.Level <= player.Level)
                .MinBy(area => area.Gold)
            : null;

    /// <summary>Clears the land that the quests need, once its gold and goods are in stock.</summary>
    bool ClearLand() =>
        LandToClear is { } area
        && player.Gold >= area.Gold
        && area.Goods.All(need => IsInStock(new(need.Good, need.Amount)))
        && Try(() => player.OpenAreas().Count, $"clearArea {area.Index}");

    /// <summary>
    /// What the open quests ask to build, and the makers of what they and the orders ask for that the town lacks; a
    /// building that wants more residents first asks for homes.
    /// </summary>
    IEnumerable<Building> Wished()
    {
        foreach (var quest in OpenQuests)
            switch ((eMissionKind)quest.quest1_kind)
            {
                case eMissionKind.BUILDING_SPECIAL_HAVE_COUNT
                or eMissionKind.BUILDING_SPECIAL_LEVEL when Buildings.Find(quest.quest1_value) is { } asked:
                    if (asked.PopulationNeeded > player.User.GetCurrentPopulation)
                        foreach (var house in Houses)
                            yield return house;
                    yield return asked;
                    break;
                case eMissionKind.POPULATION_COUNT:
                    foreach (var house in Houses)
                        yield return house;
                    break;
            }
        foreach (var good in AskedGoods().SelectMany(RecipeTree))
            if (Buildings.MakerOf(good) is { } maker && Owned(maker) == 0)
                yield return maker;
    }

    /// <summary>
    /// The homes that the town has room for the residents of, cheapest first. When a home finds no room, the public
    /// buildings that raise the limit come first: the shop turns down a home that would crowd the town.
    /// </summary>
    IEnumerable<Building> Houses
    {
        get
        {
            var homes = Buildings.All.Where(house => house.Kind == UnitKind.House).OrderBy(house => house.Prices[0]);
            long room = player.User.GetTotalPopulationLimit - player.User.GetCurrentPopulation;
            var fitting = homes.Where(house => house.Residents <= room).ToList();
            return fitting.Count < homes.Count() ? PublicBuildings.Concat(fitting) : fitting;
        }
    }

    static IEnumerable<Building> PublicBuildings =>
        Buildings
            .All.Where(building => building.Kind == UnitKind.Public && building.ForSale)
            .OrderBy(building => building.Prices[0]);

    int Owned(Building building) => Units.Count(unit => unit.unit_index == building.Index);

    /// <summary>Whether the shop sells another copy of a building to a town of this level and population.</summary>
    bool IsOnOffer(Building building)
    {
        int owned = Owned(building);
        return owned < building.MaxCopies
            && building.CopyLevels.ElementAtOrDefault(owned) <= player.Level
            && building.PopulationNeeded <= player.User.GetCurrentPopulation;
    }

    bool CanBuy(Building building, double spare) =>
        IsOnOffer(building) && player.Gold * (1 - spare) >= building.Prices.ElementAtOrDefault(Owned(building));

    /// <summary>The soonest that something under way is done.</summary>
    TimeSpan? NextReady()
    {
        var now = GameTimeManager.Instance.g_ServerTime;
        var ends = Units
            .SelectMany(unit => unit.BusySlots.Select(slot => slot.MtrlCompletTime - now))
            .Concat(Units.Where(unit => unit.IsUnderConstruction).Select(unit => unit.CompletTime - now))
            .Concat(
                player.Orders.Values.Where(order => order.timeTaskState).Select(order => order.noticeCompletTime - now)
            )
            .Where(left => left > TimeSpan.Zero)
            .ToList();
        return ends.Count == 0 ? null : ends.Min() + TimeSpan.FromSeconds(1);
    }

    /// <summary>What the climber is after, for a report of a road that ends.</summary>
    string Plan()
    {
        var demand = TakeDemand();
        return string.Join(
            '\n',
            OpenQuests
                .Select(quest =>
                    $"  quest {quest.quest_index}: {quest.OneLineSubject} {quest.quest_complete_amount}/{quest.quest1_amount}"
                )
                .Append($"  gold {player.Gold}, gems {player.Gems}, {Units.Count} units, warehouse {Filled}/{Room}")
                .Append($"  short: {Listed(demand.Short.Select(lack => new Portion(lack.Key, lack.Value)))}")
                .Append($"  spare: {Listed(Surplus(demand.Asked, demand.Short))}")
                .Append($"  stock: {Listed(Goods.All.Select(good => new Portion(good, player.Stock(good))))}")
        );

        static string Listed(IEnumerable<Portion> goods) =>
            string.Join(", ", goods.Where(each => each.Amount > 0).Select(each => $"{each.Amount} {each.Good.Name}"));
    }

    /// <summary>The name by which a script line finds a row of the content.</summary>
    static string NameOf(object row) =>
        row.GetType() == typeof(Good) ? FieldName(typeof(Goods), row) : FieldName(typeof(Buildings), row);

    static string FieldName(Type table, object row) =>
        table
            .GetFields(BindingFlags.Public | BindingFlags.Static)
            .First(field => Equals(field.GetValue(null), row))
            .Name;
}
