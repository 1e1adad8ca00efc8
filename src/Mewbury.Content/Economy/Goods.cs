/*
 * Builds the table of goods and offers it whole, by number, by origin or by player level. Each
 * field calls the helper for its origin, which creates the Good and passes it to List, so that
 * declaring a field also registers it. All of this happens in static initialisers, which run from
 * top to bottom: Listed has to come first, an ingredient before the goods made of it, and Indexed
 * after the last good. Buildings reads these fields for its Products, and Good works out prices
 * and times from the level, origin and ingredients given here.
 */
namespace Mewbury.Content;

/// <summary>Every good of the game. Numbers 601 to 699 are kept for dungeon finds and animal feed.</summary>
public static class Goods
{
    /// <summary>
    /// Has to stay above every good, since their initialisers add to it through List. Further down,
    /// it would still be null when Wheat is created, and the whole class would fail to load.
    /// </summary>
    static readonly List<Good> Listed = [];

    // csharpier-ignore-start
    // Crops, 1 to 99.
    public static readonly Good Wheat = Crop(1, "Wheat", 1, "Golden, whispery and perfect for hiding in.");
    /// <summary>
    /// A crop has no ingredients, so its Value is the labour of a run shared between the two that a
    /// run yields, rounded up. If the labour came to 7 gold, one carrot would sell for 4.
    /// </summary>
    public static readonly Good Carrot = Crop(2, "Carrot", 2, "Good for night vision, not that cats need the help.");
    public static readonly Good Corn = Crop(3, "Corn", 4, "All ears, and never repeats a secret.");
    public static readonly Good Strawberry = Crop(4, "Strawberry", 6, "One for the basket, one for the picker.");
    /// <summary>
    /// Number and name also shape the planted unit in Buildings: 600 + 5 gives unit 605, and the
    /// name loses its space and capitals for the model key U_crop_sugarcane_001. Renaming a crop
    /// therefore changes the model it asks for.
    /// </summary>
    public static readonly Good SugarCane = Crop(5, "Sugar Cane", 8, "A scratching post with a sweet centre.");
    public static readonly Good Tomato = Crop(6, "Tomato", 11, "Rolls beautifully off any table.");
    public static readonly Good Potato = Crop(7, "Potato", 13, "Naps underground all season. Much admired.");
    public static readonly Good Catnip = Crop(8, "Catnip", 16, "Harvesting it takes far longer than it should.");
    public static readonly Good Grapes = Crop(9, "Grapes", 19, "They hang about in bunches, like kittens.");
    public static readonly Good Rice = Crop(10, "Rice", 22, "Grown in water by very brave cats.");
    public static readonly Good Sunflower = Crop(11, "Sunflower", 27, "Always knows where the warm spot is.");
    public static readonly Good Melon = Crop(12, "Melon", 31, "Heavy, round and smug about it.");

    // From orchards, pens and pits, 101 to 199.
    public static readonly Good Egg = Gathered(101, "Egg", 2, "Still warm. Please do not bat it about.");
    public static readonly Good Log = Gathered(102, "Log", 3, "Claw marks included at no extra charge.");
    public static readonly Good Milk = Gathered(103, "Milk", 4, "Most of it reaches the warehouse.");
    public static readonly Good Apple = Gathered(104, "Apple", 5, "Shaken down by a cat who was not stuck at all.");
    public static readonly Good Stone = Gathered(105, "Stone", 6, "Holds the sun's warmth until supper.");
    public static readonly Good Fish = Gathered(106, "Fish", 7, "The reason most cats get up in the morning.");
    public static readonly Good Wool = Gathered(107, "Wool", 9, "A small cloud that agreed to come indoors.");
    public static readonly Good Honey = Gathered(108, "Honey", 12, "Takes a week to lick out of your whiskers.");
    public static readonly Good Lemon = Gathered(109, "Lemon", 15, "Sniff once. Make the face. Move on.");
    public static readonly Good CocoaBeans = Gathered(110, "Cocoa Beans", 20, "Not to be confused with toe beans.");

    // From workshops, 201 to 299.
    public static readonly Good Flour = Processed(201, "Flour", 2, "Turns any cat into a white cat.", 2 * Wheat);
    /// <summary>
    /// A number times a good makes a Portion, through the operator on Good. The operand is read at
    /// once, so Corn has to be declared above; otherwise the portion would hold null, and working
    /// out Value would throw.
    /// </summary>
    public static readonly Good Cornmeal = Processed(202, "Cornmeal", 5, "Sunshine, finely ground.", 2 * Corn);
    /// <summary>
    /// Opens at 8, the same level as SugarCane. No recipe has a level below that of any of its
    /// ingredients, and this has to be kept by hand, because ProducedBy checks only the level of
    /// the good itself.
    /// </summary>
    public static readonly Good Sugar = Processed(203, "Sugar", 8, "Sparkles like frost and tastes much better.", 2 * SugarCane);
    public static readonly Good Plank = Processed(211, "Plank", 4, "Flat, smooth and begging to be walked along.", 2 * Log);
    public static readonly Good Paper = Processed(212, "Paper", 12, "Somebody will sit on it before the ink dries.", 2 * Log);
    public static readonly Good Basket = Processed(213, "Basket", 18, "If it fits, somebody sits.", 3 * Log);
    public static readonly Good Butter = Processed(221, "Butter", 6, "Those are not tongue marks. It came like that.", 2 * Milk);
    public static readonly Good Cheese = Processed(222, "Cheese", 10, "Strictly for eating, and not for luring anyone.", 3 * Milk);
    public static readonly Good Cream = Processed(223, "Cream", 14, "For the cat that got it.", 3 * Milk);
    public static readonly Good Brick = Processed(231, "Brick", 8, "Baked, but not for eating.", 2 * Stone);
    public static readonly Good Glass = Processed(232, "Glass", 17, "The birds are right there, and yet.", 3 * Stone);
    public static readonly Good ClayPot = Processed(233, "Clay Pot", 24, "Keep well away from the edge of the shelf.", 3 * Stone);
    public static readonly Good Yarn = Processed(241, "Yarn", 10, "Wound five times, because it keeps getting chased.", 2 * Wool);
    public static readonly Good Thread = Processed(242, "Thread", 15, "Yarn's quiet little sister.", 2 * Wool);
    /// <summary>
    /// A good without a number converts to a Portion of one. This is the only processed good made
    /// of another processed good: one ribbon takes one thread, and so two wool.
    /// </summary>
    public static readonly Good Ribbon = Processed(243, "Ribbon", 21, "Makes anything a present, even a grumpy uncle.", Thread);
    public static readonly Good AppleJuice = Processed(251, "Apple Juice", 13, "Comes with a straw to chew afterwards.", 3 * Apple);
    public static readonly Good Lemonade = Processed(252, "Lemonade", 16, "What to make when life is sour.", 3 * Lemon);
    public static readonly Good GrapeJuice = Processed(253, "Grape Juice", 19, "Pressed by paw. The paws are purple now.", 3 * Grapes);

    // From shops, 301 to 399.
    public static readonly Good Bread = Made(301, "Bread", 3, "Kneaded by experts. Shaped like a sleeping cat.", 2 * Flour);
    public static readonly Good Pancakes = Made(302, "Pancakes", 5, "A stack as soft as a folded blanket.", Flour, Egg, Milk);
    public static readonly Good Croissant = Made(303, "Croissant", 7, "Curled up, just as one should be.", 2 * Flour, Butter);
    public static readonly Good Cookie = Made(304, "Cookie", 9, "The jar is on the top shelf, which stops nobody.", Flour, Sugar, Egg);
    public static readonly Good ApplePie = Made(305, "Apple Pie", 12, "Cooling on a windowsill, under close watch.", 2 * Apple, Flour, Honey);
    public static readonly Good Shortcake = Made(306, "Shortcake", 15, "Short, because someone got to it first.", 2 * Strawberry, Cream, Flour);
    public static readonly Good Pretzel = Made(307, "Pretzel", 23, "Modelled on a cat having a wash.", 3 * Flour, Butter);
    public static readonly Good FishCake = Made(311, "Fish Cake", 8, "The only birthday cake worth having.", Fish, Flour);
    public static readonly Good FishStew = Made(312, "Fish Stew", 11, "Its smell can empty a street.", 2 * Fish, Carrot, Tomato);
    public static readonly Good FishAndChips = Made(313, "Fish and Chips", 14, "The fish rarely makes it to the table.", Fish, 2 * Potato);
    public static readonly Good FishTaco = Made(314, "Fish Taco", 18, "A fish, tucked in for the night.", Fish, Cornmeal, Tomato);
    public static readonly Good Sushi = Made(315, "Sushi", 22, "Why cook what is already perfect?", 2 * Fish, Rice);
    /// <summary>
    /// The markup builds up with each stage. The fish is marked up by 1.2 inside Sushi and by 1.2
    /// again here, so its cost counts 1.44 times, before rounding and labour.
    /// </summary>
    public static readonly Good LunchBox = Made(316, "Lunch Box", 28, "Lunch, and a box. The best of both worlds.", Sushi, 2 * Egg, Carrot);
    public static readonly Good GardenSalad = Made(321, "Garden Salad", 11, "Like nibbling the houseplants, but allowed.", 2 * Carrot, Tomato);
    public static readonly Good Sandwich = Made(322, "Sandwich", 13, "Cut into triangles, to match the ears.", Bread, Cheese, Tomato);
    public static readonly Good CatnipTea = Made(323, "Catnip Tea", 16, "One cup, and the ceiling becomes fascinating.", 2 * Catnip, Honey);
    public static readonly Good Pizza = Made(324, "Pizza", 19, "The cheese makes strings. Strings!", 2 * Flour, Cheese, 2 * Tomato);
    public static readonly Good HotCocoa = Made(325, "Hot Cocoa", 21, "Leaves everyone with a little moustache.", CocoaBeans, Milk, Sugar);
    public static readonly Good Waffle = Made(326, "Waffle", 26, "A pancake with pockets.", 2 * Flour, Butter, Honey);
    /// <summary>
    /// One kind of ingredient, and still Made: the origin is set by the helper that is called and
    /// not by counting ingredients. It decides the pace, which is 1 here and would be 0.5 for a
    /// processed good.
    /// </summary>
    public static readonly Good Scarf = Made(331, "Scarf", 14, "Long enough for three friends or one giraffe.", 2 * Yarn);
    public static readonly Good Mittens = Made(332, "Mittens", 17, "Three little kittens have asked for spares.", Yarn, Thread);
    public static readonly Good Socks = Made(333, "Socks", 20, "Sold in fours, naturally.", 2 * Yarn, Thread);
    public static readonly Good SunHat = Made(334, "Sun Hat", 27, "With two holes in just the right places.", 3 * Wheat, Ribbon, Sunflower);
    public static readonly Good TeddyBear = Made(335, "Teddy Bear", 30, "Takes a bunny kick without complaint.", 3 * Wool, Thread, Ribbon);
    public static readonly Good Lollipop = Made(341, "Lollipop", 17, "Gone in three licks, with a tongue like that.", Sugar, Strawberry);
    public static readonly Good IceCream = Made(342, "Ice Cream", 19, "Causes a brief, astonished silence.", Cream, Sugar);
    public static readonly Good Chocolate = Made(343, "Chocolate", 21, "A special recipe, safe for whiskers.", 2 * CocoaBeans, Sugar);
    /// <summary>
    /// Chocolate comes from the same shop and must be declared above this line. Traced back to the
    /// start, one doughnut takes 2 wheat, 2 cocoa beans, 2 sugar cane and 1 egg.
    /// </summary>
    public static readonly Good Doughnut = Made(344, "Doughnut", 24, "The hole is for putting a paw through.", Flour, Chocolate, Egg);
    public static readonly Good Custard = Made(345, "Custard", 29, "Wobbles when poked. Gets poked a lot.", 2 * Egg, Cream, Honey);
    public static readonly Good MelonIce = Made(346, "Melon Ice", 32, "A snowy hill for summer afternoons.", 2 * Melon, Sugar);
    public static readonly Good YoYo = Made(351, "Yo-yo", 25, "It comes back! Every single time!", Plank, Thread);
    public static readonly Good Kite = Made(352, "Kite", 26, "A bird on a string. Genius.", 2 * Paper, Ribbon);
    public static readonly Good Drum = Made(353, "Drum", 30, "Best played at four in the morning.", 2 * Plank, Paper, Thread);
    public static readonly Good Fiddle = Made(354, "Fiddle", 33, "Hey diddle diddle. It had to be done.", 3 * Plank, 2 * Thread);
    /// <summary>
    /// Has the highest level of all goods, 35. Its ingredients come down to 8 logs, 4 wool and 3
    /// stone.
    /// </summary>
    public static readonly Good CarouselHorse = Made(355, "Carousel Horse", 35, "The finest thing ever carved in Mewbury.", 4 * Plank, 2 * Ribbon, Glass);

    // From craft buildings, 401 to 499.
    public static readonly Good Hammer = Crafted(401, "Hammer", 10, "Mind your tail.", Plank, Stone);
    public static readonly Good Saw = Crafted(402, "Saw", 12, "More teeth than any dog, and better manners.", Plank, 2 * Stone);
    /// <summary>
    /// Being crafted, it takes 1.5 times the wait of its level, against 0.5 for the planks that go
    /// into it.
    /// </summary>
    public static readonly Good Ladder = Crafted(403, "Ladder", 15, "For getting down. Getting up was never the problem.", 3 * Plank);
    public static readonly Good StrawberryJam = Crafted(411, "Strawberry Jam", 18, "Summer, with a lid on.", 3 * Strawberry, Sugar);
    public static readonly Good TinnedFish = Crafted(412, "Tinned Fish", 20, "The sound of it opening carries for miles.", 2 * Fish, Tomato);
    public static readonly Good Bouquet = Crafted(413, "Bouquet", 28, "Only slightly chewed.", 3 * Sunflower, Ribbon);
    public static readonly Good Candle = Crafted(421, "Candle", 23, "Singed whiskers grow back.", 2 * Honey, Thread);
    public static readonly Good Teapot = Crafted(422, "Teapot", 25, "Warm, round and purrs when it boils.", ClayPot, Catnip);
    /// <summary>
    /// Spans three other producers: paper from the Sawmill, ribbon from the Spinnery and chocolate
    /// from the Sweet Shop. All three are open by level 21, well before this good at 31.
    /// </summary>
    public static readonly Good GiftBox = Crafted(423, "Gift Box", 31, "The box is the gift.", 2 * Paper, Ribbon, Chocolate);
    public static readonly Good LuckyBell = Crafted(431, "Lucky Bell", 29, "Brings luck, mostly to the birds.", Glass, Ribbon);
    public static readonly Good FeatherWand = Crafted(432, "Feather Wand", 32, "No cat can resist its spell.", Plank, Ribbon, 2 * Catnip);
    public static readonly Good CrystalBall = Crafted(433, "Crystal Ball", 34, "It foresees a nap.", 3 * Glass, Catnip);

    // Charms, 501 to 509: three chains of three.
    public static readonly Good Stardust = Charm(501, "Stardust", 9, "Found in fur after a night on the roof.");
    /// <summary>
    /// The three charms of a chain share level 9, and so the same labour; only the ingredients
    /// raise the price. If that labour came to 100 gold, Stardust would be worth 100, this 3.6 *
    /// 100 + 100 = 460, and FullMoon 3.6 * 460 + 100 = 1756.
    /// </summary>
    public static readonly Good MoonSliver = Charm(502, "Moon Sliver", 9, "A claw clipping from the sky.", 3 * Stardust);
    /// <summary>
    /// Nine stardust in all, by way of three slivers.
    /// </summary>
    public static readonly Good FullMoon = Charm(503, "Full Moon", 9, "A saucer of milk, out of reach no more.", 3 * MoonSliver);
    public static readonly Good Dewdrop = Charm(504, "Dewdrop", 9, "The only water a cat is pleased to meet.");
    public static readonly Good Seashell = Charm(505, "Seashell", 9, "Hold it to your ear to hear fish gossip.", 3 * Dewdrop);
    public static readonly Good Pearl = Charm(506, "Pearl", 9, "The oyster would like it back.", 3 * Seashell);
    /// <summary>
    /// The lowest of a chain names no parts, so its list of ingredients is empty and its Value is
    /// labour alone.
    /// </summary>
    public static readonly Good Clover = Charm(507, "Clover", 9, "Nearly lucky.");
    public static readonly Good LuckyClover = Charm(508, "Lucky Clover", 9, "Good for a tenth life.", 3 * Clover);
    public static readonly Good AutumnLeaf = Charm(509, "Autumn Leaf", 9, "Caught in mid-air, on the first try.", 3 * LuckyClover);

    // Rewards, 701 to 899.
    public static readonly Good CatTreat = Gift(701, "Cat Treat", 3, "Helps a cat grow into its full potential.");
    /// <summary>
    /// Gifts have no ingredients, and Good counts their labour six times over. The level here
    /// therefore sets the price; it does not bring the gift into ProducedBy, which leaves out goods
    /// that no building makes.
    /// </summary>
    public static readonly Good TailorsPin = Gift(702, "Tailor's Pin", 10, "Makes a good costume better.");
    public static readonly Good CatInvitation = Gift(800, "Cat Invitation", 8, "Asks a travelling cat to come and stay.");
    public static readonly Good CostumeTicket = Gift(801, "Costume Ticket", 12, "Good for one surprise from the dressing-up box.");
    public static readonly Good PlayTicket = Gift(802, "Play Ticket", 7, "One go at the festival games, ink still wet.");
    public static readonly Good StarTicket = Gift(803, "Star Ticket", 8, "A wish on the observatory's guest of the month.");
    /// <summary>
    /// The number is taken from DrawRules so that both agree on which good is the bell. It must not
    /// match any other number here, or building Indexed throws and takes the whole class with it.
    /// </summary>
    public static readonly Good CatBell = Gift(DrawRules.BellMaterial, "Cat Bell", 3, "Rings whenever a cat is near, so always.");
    // csharpier-ignore-end

    static readonly Dictionary<int, Good> Indexed = Listed.ToDictionary(good => good.Index);

    /// <summary>
    /// In the order of declaration, which is also the order that Crops and ProducedBy keep. This is
    /// the list itself and not a copy.
    /// </summary>
    public static IReadOnlyList<Good> All => Listed;

    /// <summary>
    /// Filters anew each time it is walked. The FarmPlot copies the result once into its Products,
    /// and Catalogue turns each crop into a planted unit.
    /// </summary>
    public static IEnumerable<Good> Crops => Listed.Where(good => good.Origin == Origin.Crop);

    /// <summary>
    /// Null if no good has this number.
    /// </summary>
    public static Good? Find(int index) => Indexed.GetValueOrDefault(index);

    /// <summary>What a player of this level can make, given the buildings on offer.</summary>
    public static IEnumerable<Good> ProducedBy(int level) =>
        Listed.Where(good => good.IsProduced && good.Level <= level);

    static Good Crop(int index, string name, int level, string text) =>
        List(new(index, name, Origin.Crop, level, text, []));

    /// <summary>
    /// The origin alone sets these apart from crops: both yield two a run, but a gathered run takes
    /// 0.75 of the wait for its level.
    /// </summary>
    static Good Gathered(int index, string name, int level, string text) =>
        List(new(index, name, Origin.Gathered, level, text, []));

    /// <summary>
    /// The params array becomes the Ingredients of the good as it is, in the order written.
    /// </summary>
    static Good Processed(int index, string name, int level, string text, params Portion[] parts) =>
        List(new(index, name, Origin.Processed, level, text, parts));

    static Good Made(int index, string name, int level, string text, params Portion[] parts) =>
        List(new(index, name, Origin.Made, level, text, parts));

    /// <summary>
    /// Crafted is the last origin that counts as produced. IsProduced compares by position in the
    /// enum, so a charm or a gift falls outside.
    /// </summary>
    static Good Crafted(int index, string name, int level, string text, params Portion[] parts) =>
        List(new(index, name, Origin.Crafted, level, text, parts));

    /// <summary>
    /// The parts may be left out, as the first charm of each chain does.
    /// </summary>
    static Good Charm(int index, string name, int level, string text, params Portion[] parts) =>
        List(new(index, name, Origin.Charm, level, text, parts));

    static Good Gift(int index, string name, int level, string text) =>
        List(new(index, name, Origin.Gift, level, text, []));

    /// <summary>
    /// Returns the good it was given, so one expression can both register it and fill its field. A
    /// good created without this call would be missing from All, Find, Crops and ProducedBy.
    /// </summary>
    static Good List(Good good)
    {
        Listed.Add(good);
        return good;
    }
}
