namespace Mewbury.Content;

/// <summary>What a stage may ask of the cats that enter it: one or two conditions, each a kind and a least value.</summary>
public sealed record DungeonRequirement(
    int Index,
    string Description,
    string SecondDescription,
    int FirstKind,
    int FirstValue,
    int SecondKind = DungeonRequirements.None,
    int SecondValue = 0
);

/// <summary>The requirements that the stages of the Three and Magic boards are dealt with now and then.</summary>
public static class DungeonRequirements
{
    public const int None = 0;
    public const int Grade = 5;
    public const int Rarity = 6;

    /// <summary>One stage in this many of a board that asks things of its cats is dealt a requirement.</summary>
    public const int OneStageIn = 3;

    public static readonly DungeonRequirement[] All =
    [
        new(1, "grade 2 or more", "", Grade, 2),
        new(2, "grade 4 or more", "and rare", Grade, 4, Rarity, (int)Content.Rarity.Rare),
    ];

    /// <summary>A cat of this grade and rarity meets the requirement; kinds that no row uses pass.</summary>
    public static bool Admits(DungeonRequirement requirement, int grade, int rarity) =>
        Meets(requirement.FirstKind, requirement.FirstValue, grade, rarity)
        && Meets(requirement.SecondKind, requirement.SecondValue, grade, rarity);

    static bool Meets(int kind, int value, int grade, int rarity) =>
        kind switch
        {
            Grade => grade >= value,
            Rarity => rarity >= value,
            _ => true,
        };

    [Table("DungeonRequire")]
    static object Rows() =>
        All.Columns(row =>
            [
                row.Index,
                row.Description,
                row.SecondDescription,
                row.FirstKind,
                row.FirstValue,
                row.SecondKind,
                row.SecondValue,
            ]
        );
}
