/*
 * Defines the units that make goods: the farm plot, orchards, pens and pits, workshops, shops and
 * craft buildings. Each is a public static Building field that ties a number, model key, kind and
 * size to the levels of its copies and to its Products. Catalogue finds the fields by reflection,
 * so a new public field is enough to reach All and Find, while MakerOf searches Products to get
 * from a good back to its unit. Goods is filled first, because these initialisers read it. The
 * first entry of CopyLevels equals the lowest level among the unit's products.
 */
namespace Mewbury.Content;

public static partial class Buildings
{
    // Fields and orchards.
    public static readonly Building FarmPlot = new(
        39,
        "Farm Plot",
        "U_farmplot_001",
        UnitKind.FarmPlot,
        2,
        2,
        "Soft, freshly dug earth. For crops only, please."
    )
    {
        CopyLevels = [1, 1, 1, 1, 2, 3, 4, 5, 7, 9, 12, 15, 18, 22, 26, 30],
        Products = [.. Goods.Crops],
    };
    /// <summary>
    /// CopyLevels holds one entry for each copy, and a copy counts once the player's level reaches
    /// its entry. With 5, 8 and 14, a level 7 player may own one tree, a level 8 player two, and
    /// from level 14 on it is three.
    /// </summary>
    public static readonly Building AppleTree = new(
        60,
        "Apple Tree",
        "U_appletree_001",
        UnitKind.Orchard,
        2,
        2,
        "Easy to climb, and it fruits again all by itself."
    )
    {
        CopyLevels = [5, 8, 14],
        Products = [Goods.Apple],
    };
    /// <summary>
    /// The first copy comes at 15, the level of Lemon itself. Goods.ProducedBy looks only at the
    /// level of a good, so if this tree came later, lemons would count as makeable with nowhere to
    /// grow them.
    /// </summary>
    public static readonly Building LemonTree = new(
        110,
        "Lemon Tree",
        "U_lemontree_001",
        UnitKind.Orchard,
        2,
        2,
        "The one tree that nobody chews."
    )
    {
        CopyLevels = [15, 18],
        Products = [Goods.Lemon],
    };
    /// <summary>
    /// HotCocoa and Chocolate both need CocoaBeans at level 21, and no other unit yields them, so
    /// the first copy has to come by then.
    /// </summary>
    public static readonly Building CocoaTree = new(
        112,
        "Cocoa Tree",
        "U_cocoatree_001",
        UnitKind.Orchard,
        2,
        2,
        "Smells faintly of birthdays."
    )
    {
        CopyLevels = [20, 24],
        Products = [Goods.CocoaBeans],
    };

    // Pens and pits.
    public static readonly Building HenHouse = new(
        41,
        "Hen House",
        "U_henhouse_001",
        UnitKind.Gatherer,
        3,
        3,
        "The hens are in charge, and everybody knows it."
    )
    {
        CopyLevels = [2, 9],
        Products = [Goods.Egg],
    };
    /// <summary>
    /// Logs are the only ingredient of all three Sawmill goods, so the camp has to open before the
    /// Sawmill does: level 3 here against 4 there.
    /// </summary>
    public static readonly Building LumberCamp = new(
        22,
        "Lumber Camp",
        "U_lumbercamp_001",
        UnitKind.Gatherer,
        3,
        3,
        "Where sharpening your claws counts as work."
    )
    {
        CopyLevels = [3, 12],
        Products = [Goods.Log],
    };
    /// <summary>
    /// Pancakes ask for Milk at level 5, so the first shed is due by then, ahead of the Dairy at 6.
    /// </summary>
    public static readonly Building CowShed = new(
        42,
        "Cow Shed",
        "U_cowshed_001",
        UnitKind.Gatherer,
        3,
        3,
        "Home of the most popular lady in town."
    )
    {
        CopyLevels = [4, 10, 21],
        Products = [Goods.Milk],
    };
    public static readonly Building Quarry = new(
        130,
        "Quarry",
        "U_quarry_001",
        UnitKind.Gatherer,
        3,
        3,
        "Push rocks off a ledge, and be thanked for it."
    )
    {
        CopyLevels = [6, 17],
        Products = [Goods.Stone],
    };
    public static readonly Building FishingHut = new(
        35,
        "Fishing Hut",
        "U_fishinghut_001",
        UnitKind.Gatherer,
        3,
        3,
        "There is a waiting list for this job."
    )
    {
        CopyLevels = [7, 14],
        Products = [Goods.Fish],
    };
    public static readonly Building SheepPen = new(
        38,
        "Sheep Pen",
        "U_sheeppen_001",
        UnitKind.Gatherer,
        3,
        3,
        "Counting the stock puts everyone to sleep."
    )
    {
        CopyLevels = [9, 20],
        Products = [Goods.Wool],
    };
    /// <summary>
    /// The order of these fields carries no meaning. Catalogue sorts by number, so the Beehive, 8,
    /// comes before the Farm Plot, 39.
    /// </summary>
    public static readonly Building Beehive = new(
        8,
        "Beehive",
        "U_beehive_001",
        UnitKind.Gatherer,
        2,
        2,
        "Look, but do not swat."
    )
    {
        CopyLevels = [12, 23],
        Products = [Goods.Honey],
    };

    // Workshops.
    public static readonly Building Windmill = new(
        13,
        "Windmill",
        "U_windmill_001",
        UnitKind.Workshop,
        3,
        3,
        "The sails go round, and so do the heads watching them."
    )
    {
        CopyLevels = [2, 11],
        Products = [Goods.Flour, Goods.Cornmeal, Goods.Sugar],
    };
    /// <summary>
    /// The building's levels and those of its goods are separate. From level 4 the Sawmill has only
    /// Plank to offer, Paper joins at 12 and Basket at 18, and the second copy at 25 brings no new
    /// recipe.
    /// </summary>
    public static readonly Building Sawmill = new(
        45,
        "Sawmill",
        "U_sawmill_001",
        UnitKind.Workshop,
        3,
        3,
        "Turns logs into useful things and lovely sawdust."
    )
    {
        CopyLevels = [4, 25],
        Products = [Goods.Plank, Goods.Paper, Goods.Basket],
    };
    public static readonly Building Dairy = new(
        111,
        "Dairy",
        "U_dairy_001",
        UnitKind.Workshop,
        3,
        3,
        "Quality is checked very, very often."
    )
    {
        CopyLevels = [6, 19],
        Products = [Goods.Butter, Goods.Cheese, Goods.Cream],
    };
    public static readonly Building Kiln = new(
        131,
        "Kiln",
        "U_kiln_001",
        UnitKind.Workshop,
        3,
        3,
        "The warmest wall in Mewbury."
    )
    {
        CopyLevels = [8],
        Products = [Goods.Brick, Goods.Glass, Goods.ClayPot],
    };
    /// <summary>
    /// Ribbon is made of Thread, which is made here too. If Thread left this list, MakerOf would
    /// find no producer for it while Ribbon still asked for one.
    /// </summary>
    public static readonly Building Spinnery = new(
        136,
        "Spinnery",
        "U_spinnery_001",
        UnitKind.Workshop,
        3,
        3,
        "Only the most disciplined cats may apply."
    )
    {
        CopyLevels = [10, 27],
        Products = [Goods.Yarn, Goods.Thread, Goods.Ribbon],
    };
    /// <summary>
    /// Not every ingredient comes from an orchard: Grapes grow on the FarmPlot and open at 19, the
    /// same level as GrapeJuice.
    /// </summary>
    public static readonly Building FruitPress = new(
        207,
        "Fruit Press",
        "U_fruitpress_001",
        UnitKind.Workshop,
        3,
        3,
        "Squeezes the best out of every orchard."
    )
    {
        CopyLevels = [13],
        Products = [Goods.AppleJuice, Goods.Lemonade, Goods.GrapeJuice],
    };

    // Shops.
    public static readonly Building Bakery = new(
        122,
        "Bakery",
        "U_bakery_001",
        UnitKind.Shop,
        3,
        3,
        "Making biscuits, professionally."
    )
    {
        CopyLevels = [3],
        Products =
        [
            Goods.Bread,
            Goods.Pancakes,
            Goods.Croissant,
            Goods.Cookie,
            Goods.ApplePie,
            Goods.Shortcake,
            Goods.Pretzel,
        ],
    };
    public static readonly Building FishDiner = new(
        37,
        "Fish Diner",
        "U_fishdiner_001",
        UnitKind.Shop,
        3,
        3,
        "Today's special is fish. So is tomorrow's."
    )
    {
        CopyLevels = [8],
        Products = [Goods.FishCake, Goods.FishStew, Goods.FishAndChips, Goods.FishTaco, Goods.Sushi, Goods.LunchBox],
    };
    /// <summary>
    /// A good belongs in one Products list only, because MakerOf takes the first match in order of
    /// number. If Waffle stood both here and in the Bakery, this cafe, 119, would win over the
    /// Bakery, 122.
    /// </summary>
    public static readonly Building CornerCafe = new(
        119,
        "Corner Cafe",
        "U_cafe_001",
        UnitKind.Shop,
        3,
        3,
        "Every table is by the window."
    )
    {
        CopyLevels = [11],
        Products = [Goods.GardenSalad, Goods.Sandwich, Goods.CatnipTea, Goods.Pizza, Goods.HotCocoa, Goods.Waffle],
    };
    public static readonly Building Tailor = new(
        123,
        "Tailor",
        "U_tailor_001",
        UnitKind.Shop,
        3,
        3,
        "Everything comes with a little fur already on it."
    )
    {
        CopyLevels = [14],
        Products = [Goods.Scarf, Goods.Mittens, Goods.Socks, Goods.SunHat, Goods.TeddyBear],
    };
    public static readonly Building SweetShop = new(
        134,
        "Sweet Shop",
        "U_sweetshop_001",
        UnitKind.Shop,
        3,
        3,
        "Nose prints are wiped off the glass hourly."
    )
    {
        CopyLevels = [17],
        Products = [Goods.Lollipop, Goods.IceCream, Goods.Chocolate, Goods.Doughnut, Goods.Custard, Goods.MelonIce],
    };
    public static readonly Building ToyShop = new(
        163,
        "Toy Shop",
        "U_toyshop_001",
        UnitKind.Shop,
        3,
        3,
        "Every toy is tested until it is under the sofa."
    )
    {
        CopyLevels = [25],
        Products = [Goods.YoYo, Goods.Kite, Goods.Drum, Goods.Fiddle, Goods.CarouselHorse],
    };

    // Craft buildings.
    public static readonly Building ToolShed = new(
        88,
        "Tool Shed",
        "U_toolshed_001",
        UnitKind.ToolCraft,
        3,
        3,
        "Handy things for those without hands."
    )
    {
        CopyLevels = [10],
        Products = [Goods.Hammer, Goods.Saw, Goods.Ladder],
    };
    /// <summary>
    /// The four craft buildings each have a kind of their own, whereas workshops share one and so
    /// do shops. The kind alone is therefore enough to tell the Pantry from the Tool Shed.
    /// </summary>
    public static readonly Building Pantry = new(
        89,
        "Pantry",
        "U_pantry_001",
        UnitKind.CropCraft,
        3,
        3,
        "Keeps a little of every season for later."
    )
    {
        CopyLevels = [18],
        Products = [Goods.StrawberryJam, Goods.TinnedFish, Goods.Bouquet],
    };
    public static readonly Building GiftShop = new(
        90,
        "Gift Shop",
        "U_giftshop_001",
        UnitKind.VarietyCraft,
        3,
        3,
        "Nicer presents than the usual mouse."
    )
    {
        CopyLevels = [23],
        Products = [Goods.Candle, Goods.Teapot, Goods.GiftBox],
    };
    /// <summary>
    /// These are crafted goods, 431 to 433, and not the charms, 501 to 509. The charms stand in no
    /// Products list, so MakerOf returns null for them.
    /// </summary>
    public static readonly Building CharmCottage = new(
        91,
        "Charm Cottage",
        "U_charmcottage_001",
        UnitKind.MagicCraft,
        3,
        3,
        "Run by a black cat, who finds that very funny."
    )
    {
        CopyLevels = [29],
        Products = [Goods.LuckyBell, Goods.FeatherWand, Goods.CrystalBall],
    };
}
