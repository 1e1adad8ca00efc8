/*
 * Turns the list of buildings into four tables: the units, the heights above them, the shop and
 * the upgrade levels. Each writer walks Buildings.All and works its values out from the building,
 * with the help of UnitFacts for slots, groups and recipes and of Upgrade for levels. Unit and
 * height rows have named fields, while shop and upgrade rows are bare cells whose position is
 * their meaning. A cell added or dropped in the middle of those shifts all that follow.
 */
namespace Mewbury.Content;

/// <summary>Writes the unit table, the heights of balloons and effects, the building shop and the upgrade levels.</summary>
public static class UnitTables
{
    /// <summary>
    /// An hour of work and then half an hour of rest, written for buildings of the lab kind; others
    /// get 0 for both.
    /// </summary>
    public const int LabWorkSeconds = 3600;
    public const int LabRestSeconds = 1800;

    const int Bundle = 1;
    const int OnLand = 1;
    const int DoorTowardsCamera = 3;
    const int SubModelForEachState = 3;
    const int NoCatPlace = -1;
    /// <summary>
    /// Each product takes three cells, so four fill the twelve columns 28 to 39 of a shop row.
    /// Another number here would move every column from 40 on.
    /// </summary>
    const int ProductsOnCard = 4;

    [Table("fieldunitdata")]
    static object Units() => new { fieldunit = Buildings.All.Select(UnitRow) };

    /// <summary>
    /// Balloons float half a unit above the height used for effects, and both lists have one entry
    /// for each level.
    /// </summary>
    [Table("fieldunitui")]
    static object Heights() =>
        new
        {
            unitui = Buildings.All.Select(building => new
            {
                unit_index = building.Index,
                ui_height = ForEachLevel(building, RoofHeight(building) + 0.5f),
                fx_height = ForEachLevel(building, RoofHeight(building)),
            }),
        };

    /// <summary>
    /// Planted crops have a row in the unit table but none in the shop.
    /// </summary>
    [Table("unitshop")]
    static object Shop() => Buildings.All.Where(building => building.Kind != UnitKind.PlantedCrop).Columns(ShopRow);

    /// <summary>
    /// A building with a single level adds no rows, as Upgrade.Of gives nothing for it. Others get
    /// a row for each level, the top one included, whose costs are empty.
    /// </summary>
    [Table("unit_upgrade")]
    static object Levels() => Buildings.All.SelectMany(Upgrade.Of).Columns(UpgradeRow);

    /// <summary>
    /// The slot prices follow from SlotGems, which gives 0 for a slot that is free or does not
    /// exist. A workshop has three free slots of five, so slots 3, 4 and 5 cost 0, 10 and 20 gems;
    /// another building with a queue has two free, so they cost 10, 20 and 30. The prices of slots
    /// 4 and 5 are written twice, the second time with their currency, and both copies come from
    /// the same call.
    /// </summary>
    static object UnitRow(Building building) =>
        new
        {
            unit_index = building.Index,
            unit_type = building.Kind,
            moving = !building.Type.IsElephantBoard() && building.Kind != UnitKind.WhaleBoard,
            name = building.Name,
            model_name = building.Model,
            chg_ani_type = building.Type.HasSlots() || building.Kind == UnitKind.PlantedCrop ? SubModelForEachState : 0,
            upgrading = building.TopLevel > 1,
            build_size_x = building.SizeX,
            build_size_z = building.SizeZ,
            door_dir = DoorTowardsCamera,
            slot_num = building.Slots,
            slot_unlockLV = 1,
            slot3_cash = building.SlotGems(3),
            slot4_cash = building.SlotGems(4),
            slot5_cash = building.SlotGems(5),
            unitui = true,
            pop_need = building.PopulationNeeded,
            pop_incr = building.Residents,
            maxPop_incr = building.PopulationLimit,
            group = building.Group,
            ground = OnLand,
            buff_group = building.LabGroup,
            lab_activetime = building.Kind == UnitKind.Lab ? LabWorkSeconds : 0,
            lab_resttime = building.Kind == UnitKind.Lab ? LabRestSeconds : 0,
            wall_group = building.WallGroup,
            product_info = building.Products.Select((good, position) => ProductRow(building.RecipeFor(good), position)),
            slot_gold_4 = building.SlotGems(4),
            slot_gold_5 = building.SlotGems(5),
            slot_gold_4_kind = e_RewardType.Cash,
            slot_gold_5_kind = e_RewardType.Cash,
            bundle = Bundle,
            tutorial = Lessons.FirstClicks.GetValueOrDefault(building.Index),
            hp_point = building.Happiness,
            hp_point_need = building.HappinessNeeded,
            interaction_index = CatPlaces.Has(building) ? building.Index : NoCatPlace,
            rotation = !building.Type.IsRoadOrWall() && building.Kind != UnitKind.FarmPlot,
        };

    /// <summary>
    /// The position counts from 0, so the first product unlocks at 1 and the third at 3. This
    /// matches Upgrade.Teaches, which takes the product at Level - 1, so the order of a building's
    /// products decides when each is learnt. The recipe's inputs are not part of this row.
    /// </summary>
    static object ProductRow(Recipe recipe, int position) =>
        new
        {
            product_index = recipe.Good.Index,
            product_gold = recipe.Gold,
            product_unlock = position + 1,
            product_xp = recipe.Good.Experience,
            product_material = recipe.Good.Yield,
            product_time = recipe.Good.Seconds,
        };

    // csharpier-ignore
    static object?[] ShopRow(Building building) =>
    [
        /*  0 */ building.Index, building.Name, TopMenu(building), building.Tab, 1, building.Model, building.Level,
        /*  7 */ building.Tab == ShopTab.Public ? building.MaxCopies : 0, CopyLevels(building), building.Prices.Commas(),
        /* 10 */ 0, 0, building.PopulationNeeded, building.Residents, building.PopulationLimit,
        /* 15 */ building.SizeX, building.SizeZ, building.Description, building.ForSale, building.BuildSeconds.Commas(),
        /* 20 */ 0, 0, building.TopLevel, 0, 0, 0, true, 0,
        /* 28 */ .. ProductCells(building),
        /* 40 */ "", "", 0, building.Group, building.LabGroup, building.ListedAtCastle, !building.IsDecoration, building.Level,
        /* 48 */ building.Description, 0, "", "", Bundle, building.Happiness, building.Index, building.SellPrice, 0,
        /* 57 */ building.HappinessNeeded, building.Theme, building.Level, 0, 0,
    ];

    // csharpier-ignore
    static object?[] UpgradeRow(Upgrade step) =>
    [
        /*  0 */ step.Building, step.Level, step.PlayerLevelNeeded, step.Look, step.Population, 0, 0, step.Capacity, 0, 0,
        /* 10 */ step.Teaches?.Index ?? 0,
        /* 11 */ step.Costs.Columns(cost => ["", cost.Material, cost.Amount, e_RewardType.Exp, 0, cost.Experience]),
        /* 12 */ Cells.None, step.Partner?.Index ?? 0, step.Teaches is { } good ? $" x{good.Yield}" : "",
    ];

    /// <summary>
    /// Gives twelve cells whatever the number of products, to keep the later columns in place. A
    /// building with two products fills six cells and then gets 0 and two empty texts twice over; a
    /// fifth product would be left out.
    /// </summary>
    static IEnumerable<object?> ProductCells(Building building) =>
        Enumerable
            .Range(0, ProductsOnCard)
            .Select(building.Products.ElementAtOrDefault)
            .SelectMany(good => new object?[] { good?.Index ?? 0, good?.Name ?? "", good?.Icon ?? "" });

    /// <summary>
    /// The copy limit and the building's own level both go into Padded, so a change to either can
    /// alter this cell as well as their own columns.
    /// </summary>
    static string CopyLevels(Building building) =>
        building.CopyLevels.Padded(building.MaxCopies, building.Level).Commas();

    /// <summary>Production, houses, public buildings, labs and themes, counted from 1.</summary>
    static int TopMenu(Building building) =>
        building.Tab switch
        {
            _ when building.IsDecoration => 5,
            ShopTab.Labs => 4,
            ShopTab.Public or ShopTab.None => 3,
            ShopTab.Houses or ShopTab.MergeHouses => 2,
            _ => 1,
        };

    /// <summary>
    /// Estimated from the longer side of the footprint, not from the model: a building of 2 by 3
    /// gets 0.5 + 0.75 * 3 = 2.75, and its balloon 3.25. Plots and crops lie low and get 1 whatever
    /// their size.
    /// </summary>
    static float RoofHeight(Building building) =>
        building.Kind is UnitKind.FarmPlot or UnitKind.PlantedCrop
            ? 1
            : 0.5f + 0.75f * Math.Max(building.SizeX, building.SizeZ);

    /// <summary>
    /// The height does not grow with the level; it is repeated so that the list has TopLevel
    /// entries.
    /// </summary>
    static string ForEachLevel(Building building, float height) =>
        Enumerable.Repeat(height, building.TopLevel).Commas();
}
