namespace Mewbury.Client.Production;

/// <summary>The orders that cats are listed in for picking: grade up and down, then rarity up and down.</summary>
public static class CatOrder
{
    public const int Count = 4;
    public const int RarestFirst = 3;

    public static bool IsByGrade(int order) => order < Count / 2;

    public static bool IsAscending(int order) => order % 2 == 0;

    /// <summary>What an order is called on its sort buttons: by grade, or by rarity.</summary>
    public static int Caption(int order) => IsByGrade(order) ? Texts.SortByGrade : Texts.SortByRarity;

    /// <summary>An order's arrow: up for the ascending ones, down for the descending.</summary>
    public static string Arrow(int order) => IsAscending(order) ? Skin.Up : Skin.Down;

    /// <summary>The entry of a sort box for an order, its name beside its arrow; the chosen one is lit warm.</summary>
    public static Button Entry(int order, Action choose) =>
        SmallButton(Caption(order), Tone.Plain, choose, Arrow(order)).Named($"Sort{order}");

    /// <summary>Lights the entry of the chosen order.</summary>
    public static void Light(Button[] entries, int chosen)
    {
        foreach (var (order, entry) in entries.Index())
            entry.Tone = order == chosen ? Tone.Warm : Tone.Plain;
    }

    public static int Compare(s_UserHeroData x, s_UserHeroData y, int order) => Key(x, order).CompareTo(Key(y, order));

    public static (int, int, int, int) Key(s_UserHeroData cat, int order)
    {
        var (first, second) = IsByGrade(order) ? (cat.grade, cat.rare) : (cat.rare, cat.grade);
        return (IsAscending(order) ? first : -first, -second, cat.heroIndex, cat.index);
    }
}
