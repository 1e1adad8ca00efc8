/*
 * Builds the citizens, their lines, the buff characters and what those say, as static arrays that
 * the class's table methods return. Helper methods fill in the columns that rows have in common,
 * so an entry states little beyond what sets its person apart, and a with expression overrides a
 * shared default. The people come from Townsfolk, and their numbers tie the rows together: a
 * citizen holds its person's number as text, and a buff line holds the number of the buff
 * character who says it.
 */
using static Mewbury.Content.Spans;

namespace Mewbury.Content;

// One citizen of each kind, and one buff character for each kind of buff.
public static partial class CitizenTables
{
    /// <summary>
    /// The kind also sets the place, so it must not repeat: kind 1 goes from "31.5,0,-4.5" to
    /// "31.5,0,-2.5", and kind 2 stands one unit further along x. GoldCitizens leaves out kinds 5
    /// and 6, so four of these rows count as paying.
    /// </summary>
    public static readonly CitizenRow[] Citizens =
    [
        Citizen(1, Townsfolk.Baker, "Wave", "Something smells good. It's me."),
        Citizen(2, Townsfolk.Postie, "Look", "Can't stop, I'm on my round!") with
        {
            IdleClip = "Walk",
        },
        Citizen(3, Townsfolk.Painter, "Paint", "Hold still, you're in my picture.") with
        {
            Moves = true,
        },
        Citizen(4, Townsfolk.Builder, "Hammer", "Measure twice, nap once."),
        Citizen(5, Townsfolk.Farmer, "Wave", "I'll have more for you tomorrow."),
        Citizen(6, Townsfolk.Sailor, "Dance", "Calm seas and no interruptions!") with
        {
            Moves = true,
        },
    ];

    /// <summary>
    /// Level lines are numbered from 100 to stay clear of the two general ones: level 7 gets row
    /// 107, with type 1 and its level written into the text.
    /// </summary>
    public static readonly CitizenLineRow[] Lines =
    [
        new(1, 0, 0, "There's no place like Mewbury."),
        new(2, 0, 0, "I know all the sunny spots."),
        .. Levels.All.Select(level => new CitizenLineRow(
            100 + level.Number,
            1,
            level.Number,
            $"A town of level {level.Number}! Fancy that."
        )),
    ];

    /// <summary>
    /// Buffer puts the percentage where a description has "{0}". Write no other digits there, since
    /// the percentage has to be the only number in the text.
    /// </summary>
    public static readonly BuffCharacterRow[] BuffCharacters =
    [
        Buffer(
            Townsfolk.Fortune,
            Townsfolk.GoldBuff,
            "money-bag",
            "Golden Touch",
            "Deliveries pay {0}% more gold.",
            Goods.Cream,
            Goods.Honey,
            Goods.Ribbon
        ),
        Buffer(
            Townsfolk.Wizard,
            2,
            "hourglass-not-done",
            "Nimble Paws",
            "Workshops take {0}% less time.",
            Goods.Fish,
            Goods.Paper,
            Goods.Cheese
        ),
        Buffer(
            Townsfolk.Florist,
            3,
            "seedling",
            "Green Paws",
            "Farms take {0}% less time.",
            Goods.Strawberry,
            Goods.Catnip,
            Goods.Basket
        ),
    ];

    public static readonly BuffLineRow[] BuffLines =
    [
        .. Says(Townsfolk.Fortune, "Luck likes a generous town.", "One does adore cream.", "Is that for me?"),
        .. Says(Townsfolk.Wizard, "Time is only a ball of yarn.", "A fish might jog my spells.", "Now, where was I?"),
        .. Says(Townsfolk.Florist, "I can hear the seeds waking.", "Any strawberries to spare?", "Mind the daisies!"),
    ];

    /// <summary>Its row's number is also its kind.</summary>
    static CitizenRow Citizen(int kind, Townsperson person, string action, string line) =>
        new(
            kind,
            kind,
            false,
            8,
            $"{30 + kind}.5,0,-4.5",
            FacingPlayer,
            $"{30 + kind}.5,0,-2.5",
            $"{person.Index}",
            "Idle",
            0,
            action,
            2,
            $"Hello! I'm {person.Name}.",
            line,
            "Mewbury gets nicer every day.",
            "See you around!",
            IdleTool: "None",
            ActionTool: "None"
        );

    static BuffCharacterRow Buffer(
        Townsperson person,
        int kind,
        string icon,
        string name,
        string description,
        params Good[] likes
    )
    {
        // Feeds both the Percent column and the description, so the two can't disagree: "Farms
        // take {0}% less time." becomes "Farms take 10% less time."
        const int percent = 10;
        return new(
            person.Index,
            person.Name,
            person.Model,
            "None_Walk",
            0.8f,
            "None_Wave",
            "None_Idle",
            "None_Cheer",
            "None",
            likes,
            kind,
            percent,
            4 * Hour,
            icon,
            name,
            description.Replace("{0}", $"{percent}")
        );
    }

    /// <summary>
    /// Numbers a person's lines from ten times the person's own number, so 2101 gets 21010, 21011
    /// and 21012. An eleventh line would take 21020, the first number of person 2102.
    /// </summary>
    static IEnumerable<BuffLineRow> Says(Townsperson person, params string[] lines) =>
        lines.Select((line, i) => new BuffLineRow(person.Index * 10 + i, person.Index, line));
}
