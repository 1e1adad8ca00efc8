namespace Mewbury.Client.Production;

/// <summary>The orders that cats are listed in for picking: grade up and down, then rarity up and down.</summary>
public static class CatOrder
{
    public const int Count = 4;
    public const int RarestFirst = 3;

    public static bool IsByGrade(int order) => order < Count / 2;

    public static bool IsAscending(int order) => order % 2 == 0;

    public static int Compare(s_UserHeroData x, s_UserHeroData y, int order) => Key(x, order).CompareTo(Key(y, order));

    public static (int, int, int, int) Key(s_UserHeroData cat, int order)
    {
        var (first, second) = IsByGrade(order) ? (cat.grade, cat.rare) : (cat.rare, cat.grade);
        return (IsAscending(order) ? first : -first, -second, cat.heroIndex, cat.index);
    }
}
