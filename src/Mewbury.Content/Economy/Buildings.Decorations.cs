/*
 * Declares the roads, walls and ornaments of the town, theme by theme. Decor stores the given
 * level as the single copy level, so the first copy's price holds for all of them, and Building
 * derives price, happiness, refund and shop tab from kind, level, size and theme. Buildings
 * compare by index alone, so two entries with one index would count as the same building. The
 * fields are set from top to bottom, so an entry may refer only to entries above it.
 */
namespace Mewbury.Content;

public static partial class Buildings
{
    // csharpier-ignore-start
    // The cottage theme, 501 to 519.
    public static readonly Building GardenPath = Decor(501, "Garden Path", "U_road_dirt_001", DecorTheme.Cottage, 1, (1, 1), "Worn smooth by a great many paws.", UnitKind.Road);
    /// <summary>
    /// A wall's own index is its wall group, here 502. At level 2 the price is 0.02 * 20 * 3^1.6,
    /// about 2.3, tidied to 2 gold; a quarter of that in whole numbers is 0, so selling one gives
    /// nothing back.
    /// </summary>
    public static readonly Building PicketFence = Decor(502, "Picket Fence", "U_fence_picket_001", DecorTheme.Cottage, 2, (1, 1), "Keeps nobody out, and is lovely to walk along.", UnitKind.Wall);
    /// <summary>
    /// Its group is 503, so it does not join the picket fence.
    /// </summary>
    public static readonly Building Hedge = Decor(503, "Hedge", "U_fence_hedge_001", DecorTheme.Cottage, 6, (1, 1), "It rustles. Something must be in there.", UnitKind.Wall);
    /// <summary>
    /// Takes its wall group, 502, from the picket fence, which must stay declared above: read too
    /// early, the field would still be null, and the bed would fall back to a group of its own,
    /// 504.
    /// </summary>
    public static readonly Building FlowerBed = Decor(504, "Flower Bed", "U_flowerbed_001", DecorTheme.Cottage, 3, (1, 1), "It says bed right there in the name.", UnitKind.JoinedDecoration) with { JoinsWith = PicketFence };
    public static readonly Building TulipPot = Decor(505, "Tulip Pot", "U_tulippot_001", DecorTheme.Cottage, 1, (1, 1), "Not yet knocked over.");
    public static readonly Building RoundTree = Decor(506, "Round Tree", "U_roundtree_001", DecorTheme.Cottage, 1, (1, 1), "Comes with its own bird.");
    public static readonly Building GardenBench = Decor(507, "Garden Bench", "U_bench_001", DecorTheme.Cottage, 2, (2, 1), "Seats three cats, or one lying down.");
    public static readonly Building HayBale = Decor(508, "Hay Bale", "U_haybale_001", DecorTheme.Cottage, 3, (1, 1), "Prickly, but in a good way.");
    public static readonly Building Scarecrow = Decor(509, "Scarecrow", "U_scarecrow_001", DecorTheme.Cottage, 5, (1, 1), "The crows think he is wonderful.");
    public static readonly Building StreetLamp = Decor(510, "Street Lamp", "U_streetlamp_001", DecorTheme.Cottage, 4, (1, 1), "Brings the moths out to play.");
    public static readonly Building BirdBath = Decor(511, "Bird Bath", "U_birdbath_001", DecorTheme.Cottage, 7, (1, 1), "Purely a kindness to the birds.");
    /// <summary>
    /// Four tiles and level 10 give 4 + 10 / 3 = 7 happiness. The price share is 0.06 * (1 + 4) =
    /// 0.3, which makes about 278 gold, tidied to 280.
    /// </summary>
    public static readonly Building CherryBlossom = Decor(512, "Cherry Blossom", "U_cherryblossom_001", DecorTheme.Cottage, 10, (2, 2), "Every falling petal must be caught.");
    public static readonly Building DuckPond = Decor(513, "Duck Pond", "U_duckpond_001", DecorTheme.Cottage, 12, (3, 3), "Best admired from the dry part.");

    // The playground theme, 521 to 539.
    public static readonly Building CobbledStreet = Decor(521, "Cobbled Street", "U_road_cobble_001", DecorTheme.Playground, 5, (1, 1), "Warm stones, all the way home.", UnitKind.Road);
    /// <summary>
    /// The playground theme puts ornaments on the park tab, while a road or wall goes to the tab of
    /// its kind whatever its theme.
    /// </summary>
    public static readonly Building CardboardBox = Decor(522, "Cardboard Box", "U_cardboardbox_001", DecorTheme.Playground, 2, (1, 1), "Architecture reached its peak here.");
    public static readonly Building GiantYarnBall = Decor(523, "Giant Yarn Ball", "U_yarnball_001", DecorTheme.Playground, 4, (1, 1), "One day somebody will find the end.");
    public static readonly Building PicnicBlanket = Decor(524, "Picnic Blanket", "U_picnic_001", DecorTheme.Playground, 5, (2, 2), "Sit on the blanket, or better, on the sandwiches.");
    public static readonly Building Hammock = Decor(525, "Hammock", "U_hammock_001", DecorTheme.Playground, 7, (2, 1), "Getting in is easy. Nobody has tried getting out.");
    public static readonly Building Swing = Decor(526, "Swing", "U_swing_001", DecorTheme.Playground, 9, (2, 2), "Higher! No, lower. No, higher!");
    public static readonly Building SpringRider = Decor(527, "Spring Rider", "U_springrider_001", DecorTheme.Playground, 11, (1, 1), "A fish you can ride. Boing.");
    /// <summary>
    /// Happiness grows only with each third level: 1 + 13 / 3 is 5, the same as at level 12.
    /// </summary>
    public static readonly Building PaintersEasel = Decor(528, "Painter's Easel", "U_easel_001", DecorTheme.Playground, 13, (1, 1), "Every picture is signed with a paw.");
    public static readonly Building RunningWheel = Decor(529, "Running Wheel", "U_runningwheel_001", DecorTheme.Playground, 16, (2, 2), "For the three o'clock zoomies.");
    public static readonly Building CatTower = Decor(530, "Cat Tower", "U_cattower_001", DecorTheme.Playground, 19, (2, 2), "Whoever is on top is mayor for the day.");
    /// <summary>
    /// Nine tiles outweigh a high level: 9 + 22 / 3 = 16 happiness, more than the 15 of the level
    /// 33 statue below.
    /// </summary>
    public static readonly Building FishFountain = Decor(531, "Fish Fountain", "U_fountain_001", DecorTheme.Playground, 22, (3, 3), "The fish is stone. Everyone has checked.");

    // The seaside theme, 541 to 559.
    public static readonly Building Boardwalk = Decor(541, "Boardwalk", "U_road_boardwalk_001", DecorTheme.Seaside, 12, (1, 1), "Keeps the sand from between your toes.", UnitKind.Road);
    public static readonly Building RopeFence = Decor(542, "Rope Fence", "U_fence_rope_001", DecorTheme.Seaside, 12, (1, 1), "Frayed in a suspicious number of places.", UnitKind.Wall);
    /// <summary>
    /// Seaside has no tab of its own, so its ornaments fall through to the town tab, as those of
    /// the lantern night do.
    /// </summary>
    public static readonly Building PalmTree = Decor(543, "Palm Tree", "U_palmtree_001", DecorTheme.Seaside, 12, (1, 1), "A scratching post with a hat on.");
    public static readonly Building Parasol = Decor(544, "Parasol", "U_parasol_001", DecorTheme.Seaside, 14, (1, 1), "Shade, for when even a cat has had enough.");
    public static readonly Building Sunbed = Decor(545, "Sunbed", "U_sunbed_001", DecorTheme.Seaside, 15, (2, 1), "Turn over once an hour.");
    public static readonly Building Sandcastle = Decor(546, "Sandcastle", "U_sandcastle_001", DecorTheme.Seaside, 17, (2, 2), "Please use it only as a castle.");
    public static readonly Building RowingBoat = Decor(547, "Rowing Boat", "U_rowingboat_001", DecorTheme.Seaside, 21, (2, 1), "Beautiful, pea green and safely on land.");
    public static readonly Building OldAnchor = Decor(548, "Old Anchor", "U_anchor_001", DecorTheme.Seaside, 24, (1, 1), "Has not moved in years. A role model.");
    public static readonly Building Lighthouse = Decor(549, "Lighthouse", "U_lighthouse_001", DecorTheme.Seaside, 30, (2, 2), "Guides the fishing boats home to their fans.");

    // The lantern night theme, 561 to 579.
    public static readonly Building PaperLantern = Decor(561, "Paper Lantern", "U_paperlantern_001", DecorTheme.LanternNight, 8, (1, 1), "A little moon on a stick.");
    public static readonly Building GlowingToadstool = Decor(562, "Glowing Toadstool", "U_toadstool_001", DecorTheme.LanternNight, 18, (1, 1), "A night light for field mice.");
    public static readonly Building Campfire = Decor(563, "Campfire", "U_campfire_001", DecorTheme.LanternNight, 26, (2, 2), "Toasts one side of a cat at a time.");
    /// <summary>
    /// The level must not pass Balance.MaxLevel, 35, or no player could ever own the piece.
    /// </summary>
    public static readonly Building LuckyCatStatue = Decor(564, "Lucky Cat Statue", "U_luckycat_001", DecorTheme.LanternNight, 33, (2, 2), "Has been waving all day. Do wave back.");
    // csharpier-ignore-end

    static Building Decor(
        int index,
        string name,
        string model,
        DecorTheme theme,
        int level,
        (int X, int Z) size,
        string text,
        UnitKind kind = UnitKind.Decoration
    ) => new(index, name, model, kind, size.X, size.Z, text) { CopyLevels = [level], Theme = theme };
}
