using static Mewbury.Content.Buildings;

namespace Mewbury.Content;

public enum SkillEffect
{
    DungeonSecondsSaved = 1,
    SecondsSaved = 3,
    DoubleProductPercent = 4,
    ExtraExperience = 5,
    DungeonTimeSavedPercent = 6,
    TimeSavedPercent = 7,
    DungeonSuccessPercent = 8,
    ExtraExperiencePercent = 9,
}

/// <summary>
/// A skill, which gains <paramref name="Step"/> with every grade. It counts only at its <paramref name="Workplace"/>,
/// or at any work when it has none. Screens put its strength after its description.
/// </summary>
public sealed record Skill(
    int Index,
    string Name,
    SkillEffect Effect,
    int Step,
    string Icon,
    string Words,
    Building? Workplace = null
)
{
    /// <summary>The unit index of the building that it serves; 0 for any.</summary>
    public int Target => Workplace?.Index ?? Skills.AnyBuilding;

    public string Description => Workplace is null ? $"{Words}:" : $"{Words} at the {Workplace.Name}:";

    public int Strength(Rarity rarity, int grade) => Step * (((int)rarity - 1) * Skills.Grades + grade);
}

/// <summary>
/// The skills of cats and costumes. A costume's skill helps at any work; a cat's skills belong to its trades, and a
/// cat that works elsewhere brings none of them along.
/// </summary>
public static class Skills
{
    public const int Grades = CatRules.TopGrade;

    public const int AnyBuilding = 0;

    /// <summary>A cat's skill is numbered after the building it serves and its effect, so no two are alike.</summary>
    const int EffectsPerBuilding = 10;

    static readonly Skill QuickPaws = new(1, "Quick Paws", SkillEffect.TimeSavedPercent, 2, "paw-prints", "Quick paws");
    static readonly Skill Lucky = new(
        2,
        "Lucky Whiskers",
        SkillEffect.DoubleProductPercent,
        2,
        "four-leaf-clover",
        "Double batch"
    );
    static readonly Skill Curiosity = new(
        3,
        "Curiosity",
        SkillEffect.ExtraExperience,
        1,
        "magnifying-glass-tilted-left",
        "Experience"
    );
    static readonly Skill EarlyRiser = new(4, "Early Riser", SkillEffect.SecondsSaved, 5, "alarm-clock", "Early riser");
    static readonly Skill Bookworm = new(5, "Bookworm", SkillEffect.ExtraExperiencePercent, 4, "open-book", "Bookworm");

    /// <summary>An expedition's skills, which help in every dungeon and nowhere else.</summary>
    static readonly Skill Pathfinder = new(
        6,
        "Pathfinder",
        SkillEffect.DungeonSecondsSaved,
        30,
        "compass",
        "Expeditions end sooner"
    );
    static readonly Skill Shortcut = new(
        7,
        "Shortcut",
        SkillEffect.DungeonTimeSavedPercent,
        1,
        "world-map",
        "Shortcut"
    );
    static readonly Skill TreasureNose = new(
        8,
        "Treasure Nose",
        SkillEffect.DungeonSuccessPercent,
        2,
        "gem-stone",
        "Expedition luck"
    );

    /// <summary>The skills that costumes carry; owned costumes keep these numbers.</summary>
    public static readonly Skill[] Costume =
    [
        QuickPaws,
        Lucky,
        Curiosity,
        EarlyRiser,
        Bookworm,
        Pathfinder,
        Shortcut,
        TreasureNose,
    ];

    /// <summary>
    /// Each cat's skills, in the order in which its rarities wake them: one for its trade, one for a second trade (or
    /// for anywhere, without one), and its talent, which is again for its trade.
    /// </summary>
    static readonly Dictionary<Cat, Skill[]> OfCats = new (
        int Cat,
        Building Trade,
        Skill First,
        Skill Talent,
        Building? Side,
        Skill Second
    )[]
    {
        // csharpier-ignore-start
        // cat   trade       first       talent     second trade and its skill
        (1001, Windmill,   QuickPaws,  Lucky,     Bakery,     Curiosity),
        (1002, Bakery,     QuickPaws,  Bookworm,  FishDiner,  Lucky),
        (1003, Sawmill,    EarlyRiser, QuickPaws, Kiln,       Bookworm),
        (1004, Bakery,     EarlyRiser, Lucky,     Dairy,      Lucky),
        (1005, Spinnery,   QuickPaws,  Lucky,     Tailor,     EarlyRiser),
        (1006, Dairy,      QuickPaws,  Lucky,     Sawmill,    Curiosity),
        (1007, FishDiner,  QuickPaws,  Lucky,     Kiln,       Curiosity),
        (1008, Windmill,   EarlyRiser, QuickPaws, Dairy,      Bookworm),
        (1009, CornerCafe, QuickPaws,  Lucky,     SweetShop,  Curiosity),
        (1010, SweetShop,  QuickPaws,  Lucky,     Bakery,     Bookworm),
        (1011, Dairy,      EarlyRiser, QuickPaws, CornerCafe, Curiosity),
        (1012, CornerCafe, EarlyRiser, QuickPaws, Dairy,      Lucky),
        // A traveller's second skill helps on every expedition and in the guild raid, where luck strengthens the
        // attack and the others shorten it.
        (1013, FruitPress, QuickPaws,  Lucky,     null,       TreasureNose),
        // The legends are masters of one trade, or of one and of travel.
        (1014, Kiln,       Lucky,      QuickPaws, Kiln,       Bookworm),
        (1015, ToyShop,    QuickPaws,  Lucky,     null,       Shortcut),
        (1016, Tailor,     QuickPaws,  Lucky,     null,       Pathfinder),
        // csharpier-ignore-end
    }.ToDictionary(
        row => Cats.Find(row.Cat)!,
        row => new[] { At(row.Trade, row.First), At(row.Side, row.Second), At(row.Trade, row.Talent) }
    );

    public static readonly Skill[] All =
    [
        .. Costume,
        .. OfCats
            .Values.SelectMany(skills => skills)
            .Where(skill => skill.Workplace is not null)
            .DistinctBy(skill => skill.Index)
            .OrderBy(skill => skill.Index),
    ];

    /// <summary>A cat's skills, in the order in which its rarities bring them out.</summary>
    public static IEnumerable<Skill> Of(Cat cat) => OfCats[cat];

    static Skill At(Building? workplace, Skill kind) =>
        workplace is null
            ? kind
            : kind with
            {
                Index = workplace.Index * EffectsPerBuilding + (int)kind.Effect,
                Name = $"{kind.Name} at the {workplace.Name}",
                Workplace = workplace,
            };

    [Table("skill")]
    static object Write() =>
        All.Columns(skill =>
            [
                skill.Index,
                skill.Name,
                skill.Effect,
                ByGrade(skill, Rarity.Normal),
                ByGrade(skill, Rarity.Rare),
                ByGrade(skill, Rarity.Legend),
                skill.Description,
                skill.Icon,
                1,
            ]
        );

    static object ByGrade(Skill skill, Rarity rarity) =>
        Enumerable.Range(1, Grades).Columns(grade => [skill.Target, skill.Strength(rarity, grade)]);
}
