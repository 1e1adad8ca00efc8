namespace Mewbury.Content;

/// <summary>A row of the character table that is no cat of the player's.</summary>
public sealed record Townsperson(int Index, string Name, string Model, string Portrait)
{
    // csharpier-ignore
    internal object?[] CharacterRow =>
    [
        /*  0 */ Index, Name, 0, Model, Portrait, 1, 0,
        /*  7 */ CatTables.GradePoints, CatTables.GradePoints, 0, 0, 0, "", "idle", "idle", 1, Cells.None,
        /* 17 */ Array.Empty<int>(), 0, 1, 0, 0, CatTables.GradePoints, 1, 0, "idle", 0, 0, "",
    ];
}

/// <summary>The citizens and buff characters, and everybody else who walks the town.</summary>
public static class Townsfolk
{
    public const int FirstVisitor = 2000;
    public const int BuffCharacterLevel = 12;
    public const double LikedBonus = 1.5;
    public const double GiftRewardShare = 1.2;

    /// <summary>The kind of buff under which the board's deliveries pay more gold.</summary>
    public const int GoldBuff = 1;

    public static readonly Townsperson Fortune = Person(2101, "Lady Fortune", "queen");
    public static readonly Townsperson Wizard = Person(2102, "Old Whiskerwick", "wizard");
    public static readonly Townsperson Florist = Person(2103, "Posy", "florist");
    public static readonly Townsperson Baker = Person(2111, "Crumpet", "baker");
    public static readonly Townsperson Postie = Person(2112, "Parcel", "postie");
    public static readonly Townsperson Painter = Person(2113, "Ochre", "painter");
    public static readonly Townsperson Builder = Person(2114, "Trowel", "builder");
    public static readonly Townsperson Farmer = Person(2115, "Barley", "farmer");
    public static readonly Townsperson Sailor = Person(2116, "Skipper", "sailor");

    /// <summary>Hosts the prize wheel: she greets the player by it and walks off to let it turn.</summary>
    public static readonly Townsperson WheelHost = Person(3000, "Madame Whirl", "ringmaster");

    public static IEnumerable<Townsperson> All =>
        [
            .. CitizenTables.Visitors.Select(visitor => new Townsperson(
                visitor.Character,
                visitor.Name,
                visitor.Model,
                visitor.Image
            )),
            Fortune,
            Wizard,
            Florist,
            Baker,
            Postie,
            Painter,
            Builder,
            Farmer,
            Sailor,
            WheelHost,
            .. NightActions.People,
        ];

    public static string ModelOf(string look) => $"c_townsfolk_{look}";

    public static string PortraitOf(string look) => $"portrait_{look}";

    static Townsperson Person(int index, string name, string look) => new(index, name, ModelOf(look), PortraitOf(look));
}
