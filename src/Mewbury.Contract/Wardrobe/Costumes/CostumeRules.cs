namespace Mewbury.Contract;

/// <summary>The limits of costumes that both ends keep to.</summary>
public static class CostumeRules
{
    public const int TopGrade = 6;
    public const int TopRarity = 3;

    /// <summary>The steps of growth within a rarity, one from each grade to the next.</summary>
    public const int GradeSteps = TopGrade - 1;
}
