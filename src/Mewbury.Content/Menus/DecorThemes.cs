namespace Mewbury.Content;

/// <summary>A set of decorations in the building shop, shown by the picture of one of them.</summary>
public sealed record ThemeRow(DecorTheme Theme, string Name, int Category, Building Cover, bool IsTimed = false);

/// <summary>The decoration themes and their tabs.</summary>
public static class DecorThemes
{
    const int Countryside = 1;
    const int Leisure = 2;

    public static readonly ThemeRow[] All =
    [
        new(DecorTheme.Cottage, "Cottage Garden", Countryside, Buildings.CherryBlossom),
        new(DecorTheme.Playground, "Playground", Leisure, Buildings.CatTower),
        new(DecorTheme.Seaside, "Seaside", Countryside, Buildings.Lighthouse),
        new(DecorTheme.LanternNight, "Lantern Night", Leisure, Buildings.LuckyCatStatue, IsTimed: true),
    ];

    /// <summary>A timed theme is on sale until the end of next month, whenever the player looks.</summary>
    [Table("theme")]
    static object Themes(DateTime today)
    {
        var month = new DateTime(today.Year, today.Month, 1);
        var (start, end) = Cells.AlwaysOpen(today);
        return All.Columns(row =>
            [
                row.Theme,
                row.Name,
                row.Category,
                row.IsTimed,
                row.Cover.Model,
                start,
                row.IsTimed ? month.AddMonths(2) : end,
                FirstLevel(row.Theme),
                row.IsTimed,
                row.Theme,
            ]
        );
    }

    [Table("themecategory")]
    static object Tabs() =>
        ((string[])["All", "Countryside", "Leisure"])
            .Index()
            .Columns(tab => [tab.Index + 1, tab.Item, tab.Index, 0, tab.Index]);

    static int FirstLevel(DecorTheme theme) =>
        Buildings.All.Where(building => building.Theme == theme).Min(building => building.Level);
}
