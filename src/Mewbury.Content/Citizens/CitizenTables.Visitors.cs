/*
 * Builds the visitors, their profiles and the animations they play. Each call of Guest makes a
 * visitor's row and profile together from one set of facts, and the two public arrays then split
 * those pairs into separate tables in the same order. A visitor's moods refer to animations by
 * number, through constants that the animation rows also use. Static fields are set in the order
 * they are written, so the pairs must stay above the arrays that read them.
 */
using static Mewbury.Content.Spans;

namespace Mewbury.Content;

// The visitors that can be invited, and what they do in the town.
public static partial class CitizenTables
{
    /// <summary>
    /// Sets how many grades Guest makes. VisitorCells spreads the grades over fixed columns, with
    /// four grades filling columns 8 to 29, so another count would shift every column from the
    /// places at 30 onwards.
    /// </summary>
    public const int TopVisitorGrade = 4;

    /// <summary>
    /// Also turns the citizens, whose rows take it as their rotation.
    /// </summary>
    const int FacingPlayer = 315;
    /// <summary>
    /// Row numbers in VisitorAnimations. Visitors store these numbers in their mood and profile
    /// lists, so a number used there needs a row of its own below.
    /// </summary>
    const int Walking = 1,
        Waving = 2,
        Looking = 3,
        Dancing = 4,
        Stretching = 5,
        Presenting = 6,
        Bowing = 7,
        Asking = 8,
        Cheering = 9,
        Resting = 12;

    /// <summary>
    /// Walking is written out because it needs its own speed, which Pose leaves at 1. Waving and
    /// Presenting share the clip "None_Wave" and differ in how long they loop, 2 seconds against 5.
    /// </summary>
    public static readonly VisitorAnimationRow[] VisitorAnimations =
    [
        new(Walking, "walk", "None_Walk", 0, Rotation: FacingPlayer, Speed: 0.7f),
        Pose(Waving, "Wave", 2),
        Pose(Looking, "Look", 4),
        Pose(Dancing, "Dance", 4),
        Pose(Stretching, "Stretch", 2),
        Pose(Presenting, "Wave", 5),
        Pose(Bowing, "Bow", 2),
        Pose(Asking, "Talk", 5),
        Pose(Cheering, "Cheer", 3) with
        {
            Effect = "Eff_CompLight",
        },
        Pose(Resting, "Idle", 2),
    ];

    /// <summary>
    /// The index must be unique, as it numbers the visitor and the profile alike. It is also added
    /// to 2000 for the character number, so it has to stay at 100 or below to keep clear of the
    /// townsfolk, who start at 2101.
    /// </summary>
    static readonly (VisitorRow Row, VisitorProfileRow Profile)[] Guests =
    [
        Guest(
            1,
            "Clover",
            "rabbit",
            5,
            1,
            Goods.Carrot,
            ("2", "Market gardener", "Eleven prize marrows", "Quick and cheerful"),
            "Came for one market day and has been meaning to leave ever since. Knows every garden in Mewbury by its smell.",
            "Everything grows better for a chat.",
            "What lovely soil you have!"
        ),
        Guest(
            2,
            "Barnaby",
            "dog",
            8,
            1,
            Goods.Egg,
            ("5", "Carter", "Every road in the county", "Loyal, a little loud"),
            "The only dog the cats have ever asked to stay for tea. He has promised not to chase anybody, and mostly remembers.",
            "Any walk is a good walk.",
            "Is it walk time? It's always walk time."
        ),
        Guest(
            3,
            "Bruno",
            "bear",
            12,
            2,
            Goods.Honey,
            ("9", "Beekeeper", "Stung, but never bitter", "Slow and gentle"),
            "Sleeps through the winter and catches up on the gossip all spring. His bees follow at a polite distance.",
            "No hurry, no worry.",
            "I could nap just here."
        ),
        Guest(
            4,
            "Tuppence",
            "mouse",
            16,
            2,
            Goods.Cheese,
            ("1", "Cheesemonger", "Apprenticed in a pantry", "Extremely brave"),
            "Opened a stall in a town of cats because nobody else had thought of it. Business has never been better.",
            "Small paws, big plans.",
            "I'm a visitor, not a snack."
        ),
        Guest(
            5,
            "Sir Russet",
            "fox",
            21,
            3,
            Goods.Ribbon,
            ("7", "Haberdasher", "Hatter to two queens", "Charming, and knows it"),
            "Travels with nineteen trunks and wears something from each by supper. Has never been seen with a crease.",
            "One can always add a ribbon.",
            "Do admire the hat."
        ),
        Guest(
            6,
            "Momo",
            "panda",
            26,
            4,
            Goods.Paper,
            ("6", "Poet", "Forty verses about lunch", "Dreamy"),
            "Is writing a very long poem about Mewbury, one line a day. The line is usually about dumplings.",
            "First lunch, then literature.",
            "What rhymes with Mewbury?"
        ),
    ];

    /// <summary>
    /// Townsfolk.All reads this array when it is called, not while its own fields are being set, so
    /// the two classes don't wait on each other to initialise.
    /// </summary>
    public static readonly VisitorRow[] Visitors = [.. Guests.Select(guest => guest.Row)];
    public static readonly VisitorProfileRow[] VisitorProfiles = [.. Guests.Select(guest => guest.Profile)];

    /// <summary>
    /// Makes the clip name from the motion, so "Bow" plays "None_Bow" and is also the row's note.
    /// </summary>
    static VisitorAnimationRow Pose(int index, string motion, int seconds) =>
        new(index, motion, $"None_{motion}", seconds, Rotation: FacingPlayer);

    /// <summary>
    /// Takes the level before the castle level, while VisitorRow wants the castle level first. Both
    /// are ints, so a mix-up would still compile.
    /// </summary>
    static (VisitorRow, VisitorProfileRow) Guest(
        int index,
        string name,
        string look,
        int level,
        int castleLevel,
        Good gift,
        (string Age, string Job, string Career, string Nature) facts,
        string story,
        string motto,
        string chatter
    )
    {
        // A higher grade brings more of the gift and sooner: grade 1 gives 2 every 6 hours, and
        // grade 4 gives 5 every 3 hours. Rising takes 3, 6 and then 9 helps. The top grade gets a
        // price and a count of helps too, but VisitorCells drops them, as there is nothing to rise
        // to.
        VisitorGrade Grade(int grade) =>
            new(3 * grade, Balance.Gold(level, grade), Hour / 3, gift.Index, 1 + grade, (7 - grade) * Hour);
        // The seven animation lists and four line lists go by position, one per mood, and each
        // fills a column of its own in VisitorCells, so keep their number and order. The motto is
        // both spoken here and shown in the profile.
        VisitorRow row = new(
            index,
            Townsfolk.FirstVisitor + index,
            name,
            0,
            Townsfolk.ModelOf(look),
            castleLevel,
            level,
            Townsfolk.PortraitOf(look),
            Balance.Gold(level, 1.5),
            0,
            [.. Enumerable.Range(1, TopVisitorGrade).Select(Grade)],
            new(36.5f, 0, -4.5f),
            new(39.5f, 0, -4.5f),
            [
                [Walking],
                [Waving],
                [Looking, Dancing, Stretching],
                [Presenting],
                [Bowing],
                [Asking],
                [Cheering],
            ],
            [
                ["Hello there!", "Lovely day for it."],
                [chatter, motto],
                ["I made these for you."],
                ["Just what I wanted!", "How kind of you!"],
            ],
            true,
            "None_Talk",
            0,
            1,
            [Waving, Dancing],
            $"{facts.Job}. Brings {Nouns.Plural(gift.Name)}."
        );
        // The profile takes its portrait from the row, so both show the same picture.
        return (row, new(index, name, row.Image, facts.Age, facts.Job, facts.Career, facts.Nature, story, motto));
    }
}
