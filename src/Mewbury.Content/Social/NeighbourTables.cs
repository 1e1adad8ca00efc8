namespace Mewbury.Content;

/// <summary>How far a neighbour's town has grown.</summary>
public enum NeighbourTown
{
    Young = 1,
    Grown = 2,
}

/// <summary>
/// A neighbour: a player of the home meadow that the server keeps, with a town of its own. The icon is a row of the
/// profile pictures.
/// </summary>
public sealed record NeighbourRow(int Index, string Nickname, int Level, int Icon, string Greeting, NeighbourTown Town)
{
    /// <summary>
    /// The buildings of its town: the plan of its size, with the small ornaments of its own choosing, so that no two
    /// neighbours' streets look alike.
    /// </summary>
    public IReadOnlyList<Site> Sites =>
        [.. (Town == NeighbourTown.Young ? TownPlans.Young : TownPlans.Grown).Select(Ornamented)];

    /// <summary>Small ornaments that stand on one cell and join nothing, which a neighbour swaps for one another.</summary>
    static readonly Building[] Ornaments =
    [
        Buildings.TulipPot,
        Buildings.RoundTree,
        Buildings.HayBale,
        Buildings.Scarecrow,
        Buildings.StreetLamp,
        Buildings.BirdBath,
        Buildings.GiantYarnBall,
    ];

    // Large odd numbers that scatter the neighbour's index and the cell across the ornaments.
    const uint IndexMix = 2654435761;
    const uint XMix = 73856093;
    const uint ZMix = 19349663;

    /// <summary>An ornament of the plan becomes one of those the neighbour's level allows, picked by its place.</summary>
    Site Ornamented(Site site)
    {
        if (Array.IndexOf(Ornaments, site.Building) < 0)
            return site;
        var allowed = Ornaments.Where(ornament => ornament.CopyLevels[0] <= Level).ToArray();
        uint pick = (uint)Index * IndexMix ^ (uint)site.X * XMix ^ (uint)site.Z * ZMix;
        return site with { Building = allowed[pick % (uint)allowed.Length] };
    }

    /// <summary>The neighbour's own cat, which stands for it where a player's character does.</summary>
    public (int Sex, int[] Worn) Character => Outfits.Dressed(Index);
}

/// <summary>Writes the neighbours of the home meadow.</summary>
public static class NeighbourTables
{
    /// <summary>The mayor, who greets every newcomer.</summary>
    public const int MascotIndex = 1;

    /// <summary>The mayor's user id. Each neighbour's follows from its row, and no player's id comes so low.</summary>
    public const long MascotUserId = 100;

    public static long UserIdOf(NeighbourRow row) => MascotUserId + row.Index - MascotIndex;

    // csharpier-ignore
    public static readonly NeighbourRow[] Rows =
    [
        new(MascotIndex, Story.Mayor.Name, 30, 1, "Welcome to the meadow, friend!", NeighbourTown.Grown),
        new(2, "Clementine", 22, 5, "That pie is not for you.", NeighbourTown.Grown),
        new(3, "Barnaby", 9, 2, "The tallest wheat? Mine.", NeighbourTown.Young),
        new(4, "Wisteria", 18, 9, "Tea is at four. Do come by.", NeighbourTown.Grown),
        new(5, "Pip", 6, 4, "New here! Where is the bakery?", NeighbourTown.Young),
        new(6, "Hazel", 14, 3, "My hens lay the biggest eggs.", NeighbourTown.Young),
        new(7, "Rufus", 25, 6, "Mind the yarn, it holds us up.", NeighbourTown.Grown),
        new(8, "Juniper", 11, 8, "My cats and I collect buttons.", NeighbourTown.Young),
        new(9, "Admiral Fig", 28, 12, "A tidy town is a happy town.", NeighbourTown.Grown),
        new(10, "Poppy", 16, 10, "Flowers first, naps after.", NeighbourTown.Grown),
        new(11, "Oswin", 20, 7, "My sawmill never sleeps.", NeighbourTown.Grown),
        new(12, "Marigold", 8, 13, "Say hello to my cow.", NeighbourTown.Young),
        new(13, "Thistle", 12, 11, "Quiet street, loud cats.", NeighbourTown.Young),
        new(14, "Buttercup", 15, 6, "Blackberries, anyone? Careful.", NeighbourTown.Grown),
        new(15, "Cosmo", 7, 3, "I fish. The fish disagree.", NeighbourTown.Young),
        new(16, "Cardamom", 19, 9, "Spice rack for sale. Ask me.", NeighbourTown.Grown),
        new(17, "Tobias", 10, 5, "Fences mended, pies eaten.", NeighbourTown.Young),
        new(18, "Willow", 24, 12, "Shade is free. Naps extra.", NeighbourTown.Grown),
        new(19, "Crumpet", 5, 1, "Is it lunch yet? Asking.", NeighbourTown.Young),
        new(20, "Lavender", 21, 11, "Smell that? Lavender. Me.", NeighbourTown.Grown),
        new(21, "Captain Whisk", 27, 13, "Stalls shipshape, sails up!", NeighbourTown.Grown),
        new(22, "Maple", 13, 7, "Syrup on everything.", NeighbourTown.Young),
        new(23, "Pickle", 8, 4, "Zoomies at noon. Join in!", NeighbourTown.Young),
        new(24, "Beatrix", 23, 10, "Knitting a scarf for the mill.", NeighbourTown.Grown),
        new(25, "Parsnip", 17, 8, "Best carrots in the meadow.", NeighbourTown.Grown),
        new(26, "Rosalind", 29, 14, "Ask me about my roses.", NeighbourTown.Grown),
        new(27, "Nibbles", 4, 2, "Small town, big appetite.", NeighbourTown.Young),
        new(28, "Otis", 12, 6, "The well water is lovely.", NeighbourTown.Young),
        new(29, "Sable", 26, 13, "Midnight baker, open late.", NeighbourTown.Grown),
        new(30, "Damson", 15, 8, "Jam today, jam tomorrow.", NeighbourTown.Grown),
    ];

    /// <summary>
    /// Cats of the meadows beyond, who meet the home meadow only in its guilds: they keep towns that members visit and
    /// live the guild's days, but befriend nobody, tend no town and keep no stall.
    /// </summary>
    // csharpier-ignore
    public static readonly NeighbourRow[] GuildFolk =
    [
        new(101, "Bramble", 24, 2, "Hedges make the best naps.", NeighbourTown.Grown),
        new(102, "Cinder", 31, 6, "Warm hearth, warm heart.", NeighbourTown.Grown),
        new(103, "Dumpling", 12, 4, "Is it snack time yet?", NeighbourTown.Young),
        new(104, "Ember", 35, 9, "Contest week is my week.", NeighbourTown.Grown),
        new(105, "Fennel", 19, 3, "Herbs for everyone!", NeighbourTown.Young),
        new(106, "Gingersnap", 27, 5, "Biscuits on the sill.", NeighbourTown.Grown),
        new(107, "Honey", 15, 8, "Bees are friends too.", NeighbourTown.Young),
        new(108, "Inky", 42, 12, "I write the guild log.", NeighbourTown.Grown),
        new(109, "Jasper", 22, 7, "Stones, stones, stones.", NeighbourTown.Grown),
        new(110, "Kipper", 10, 1, "Fish on Fridays.", NeighbourTown.Young),
        new(111, "Lentil", 17, 10, "Soup for the whole guild.", NeighbourTown.Young),
        new(112, "Mochi", 29, 11, "Soft paws, sharp eyes.", NeighbourTown.Grown),
        new(113, "Nutmeg", 13, 13, "A pinch of everything.", NeighbourTown.Young),
        new(114, "Oats", 8, 2, "Just planted my first field!", NeighbourTown.Young),
        new(115, "Pebble", 21, 4, "Small but steady.", NeighbourTown.Grown),
        new(116, "Quince", 38, 6, "The raid boss fears me.", NeighbourTown.Grown),
        new(117, "Rosehip", 16, 9, "Roses by the road.", NeighbourTown.Young),
        new(118, "Saffron", 33, 3, "Golden fields all year.", NeighbourTown.Grown),
        new(119, "Tansy", 11, 5, "Button collector, ask me!", NeighbourTown.Young),
        new(120, "Umber", 26, 8, "Earthy colours only.", NeighbourTown.Grown),
        new(121, "Velvet", 45, 12, "Founder, baker, napper.", NeighbourTown.Grown),
        new(122, "Wren", 14, 7, "Up with the birds.", NeighbourTown.Young),
        new(123, "Yarrow", 20, 10, "Patch your paws here.", NeighbourTown.Grown),
        new(124, "Ziggy", 9, 11, "Zoom zoom!", NeighbourTown.Young),
        new(125, "Clover", 18, 13, "Four leaves, five cats.", NeighbourTown.Young),
        new(126, "Dandelion", 23, 1, "Make a wish.", NeighbourTown.Grown),
        new(127, "Figaro", 37, 2, "Bravo! Encore!", NeighbourTown.Grown),
        new(128, "Hobnob", 12, 4, "Tea and gossip.", NeighbourTown.Young),
        new(129, "Ivy", 30, 6, "I climb every wall.", NeighbourTown.Grown),
        new(130, "Jellybean", 7, 9, "Sweet as can be.", NeighbourTown.Young),
        new(131, "Kettle", 25, 3, "Always on the boil.", NeighbourTown.Grown),
        new(132, "Lupin", 19, 5, "Purple fields forever.", NeighbourTown.Young),
        new(133, "Marzipan", 34, 8, "Sweets for the kitty.", NeighbourTown.Grown),
    ];

    /// <summary>The home meadow's neighbours, then the guild folk.</summary>
    public static IEnumerable<NeighbourRow> Everyone => Rows.Concat(GuildFolk);

    public static NeighbourRow? Find(int index) => Everyone.FirstOrDefault(row => row.Index == index);

    [Table("neighbour")]
    static object Neighbours() =>
        new
        {
            neighbour = Rows.Select(row => new
            {
                index = row.Index,
                nickname = row.Nickname,
                level = row.Level,
                icon = row.Icon,
                greeting = row.Greeting,
                town = (int)row.Town,
            }),
        };
}
