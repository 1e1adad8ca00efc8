namespace Mewbury.Contract;

/// <summary>The limits of cats that both ends keep to.</summary>
public static class CatRules
{
    public const int TopGrade = 6;

    // A cat's rarities, from the commonest: normal, rare and, at the top, legend.
    public const int NormalRarity = 1;
    public const int RareRarity = 2;
    public const int TopRarity = 3;
    public const int CostumeSlots = 6;
    public const int LongestName = 12;

    /// <summary>How many skills a cat has: each rarity wakes one of them.</summary>
    public const int MostSkills = TopRarity;

    /// <summary>
    /// Whether a cat may take in a twin to gain a star: it is below its top grade and its grade's points are full.
    /// The training screen asks before anything is spent, and the server asks again.
    /// </summary>
    public static bool CanGainGrade(int grade, int points, int topGrade, int cap) => grade < topGrade && points >= cap;

    /// <summary>How many cats of one grade a merge takes.</summary>
    public const int MixedCats = 3;

    /// <summary>
    /// Whether the roster has room for more cats: every way in (the inn's guests, the hotel's draws) asks this, on
    /// both ends, before a cat is paid for.
    /// </summary>
    public static bool HasRoom(int cats, int slots, int arriving) => cats + arriving <= slots;

    /// <summary>How many boxes a gift has to choose from.</summary>
    public const int Presents = 3;

    /// <summary>
    /// Where a cat's list of points has the value of a grade of a rarity: one entry to a grade, six to a rarity, so
    /// that every grade is worth more than the one below it and a rarity starts above the top of the one before.
    /// </summary>
    public static int PointOf(int rarity, int grade) => FirstPoint(rarity) + grade - 1;

    /// <summary>Where that list has the value with which a rarity starts.</summary>
    public static int FirstPoint(int rarity) => (rarity - 1) * TopGrade;
}
