namespace Mewbury.Client.Production;

/// <summary>The orders that cats are listed in for picking: grade up and down, then rarity up and down.</summary>
public static class CatOrder
{
    public const int RarestFirst = 3;

    public static int Compare(s_UserHeroData x, s_UserHeroData y, int order) => Key(x, order).CompareTo(Key(y, order));

    public static (int, int, int, int) Key(s_UserHeroData cat, int order)
    {
        var (first, second) = SortChoices.IsByGrade(order) ? (cat.grade, cat.rare) : (cat.rare, cat.grade);
        return (SortChoices.IsAscending(order) ? first : -first, -second, cat.heroIndex, cat.index);
    }
}
