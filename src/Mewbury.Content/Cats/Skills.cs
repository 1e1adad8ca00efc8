namespace Mewbury.Content;

public enum SkillEffect
{
    SecondsSaved = 3,
    DoubleProductPercent = 4,
    ExtraExperience = 5,
    TimeSavedPercent = 7,
    ExtraExperiencePercent = 9,
}

/// <summary>A skill, which gains <paramref name="Step"/> with every grade. Screens put its strength after its description.</summary>
public sealed record Skill(int Index, string Name, SkillEffect Effect, int Step, string Icon, string Description)
{
    public int Strength(Rarity rarity, int grade) => Step * (((int)rarity - 1) * Skills.Grades + grade);
}

/// <summary>The skills of cats and costumes.</summary>
public static class Skills
{
    public const int Grades = CatRules.TopGrade;

    const int AnyBuilding = 0;

    public static readonly Skill[] All =
    [
        new(1, "Quick Paws", SkillEffect.TimeSavedPercent, 2, "paw-prints", "Quick paws:"),
        new(2, "Lucky Whiskers", SkillEffect.DoubleProductPercent, 2, "four-leaf-clover", "Double batch:"),
        new(3, "Curiosity", SkillEffect.ExtraExperience, 1, "magnifying-glass-tilted-left", "Experience:"),
        new(4, "Early Riser", SkillEffect.SecondsSaved, 5, "alarm-clock", "Early riser:"),
        new(5, "Bookworm", SkillEffect.ExtraExperiencePercent, 4, "open-book", "Bookworm:"),
    ];

    /// <summary>A cat's skills, in the order in which its rarities bring them out.</summary>
    public static IEnumerable<Skill> Of(Cat cat) =>
        Enumerable.Range(cat.Look - 1, CatRules.MostSkills).Select(turn => All[turn % All.Length]);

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
        Enumerable.Range(1, Grades).Columns(grade => [AnyBuilding, skill.Strength(rarity, grade)]);
}
