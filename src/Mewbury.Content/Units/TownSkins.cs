/*
 * Defines the skins that buildings of the town can wear and writes them, with their groups, to two
 * tables. A skin points to its group, and the group names the buildings it fits. The group table
 * is drawn from the skins in All, so a group without a skin there is not written.
 */
namespace Mewbury.Content;

/// <summary>A look for every building of some kinds. The skins of one group fit the same buildings.</summary>
public sealed record TownSkin(
    int Index,
    string Name,
    string Model,
    TownSkinGroup Group,
    Reward Price,
    int Level,
    int Happiness
);

/// <summary>
/// Fits must hold at least one building, because the skin table takes its type from the first.
/// Record equality compares the array by reference, so two groups with equal contents still count
/// as different.
/// </summary>
public sealed record TownSkinGroup(int Index, string Name, Building[] Fits);

public static class TownSkins
{
    const int OnSale = 1;

    /// <summary>
    /// The groups must stay above the skins: static fields are set in the order of the text, and a
    /// skin set up earlier would hold a null group.
    /// </summary>
    static readonly TownSkinGroup Cottages = new(1, "Cottages", [Buildings.BoxCottage, Buildings.ThatchedHouse]);
    static readonly TownSkinGroup Bakeries = new(2, "Bakery", [Buildings.Bakery]);

    public static readonly TownSkin Blossom = new(
        1,
        "Blossom Lodge",
        "U_blossomlodge_001",
        Cottages,
        Reward.Gold(1500),
        4,
        5
    );
    public static readonly TownSkin Snowy = new(2, "Snow Cabin", "U_snowcabin_001", Cottages, Reward.Gems(40), 8, 10);
    public static readonly TownSkin Patisserie = new(
        3,
        "Patisserie",
        "U_patisserie_001",
        Bakeries,
        Reward.Gems(60),
        6,
        8
    );

    /// <summary>
    /// The order matters to the group table, where the first skin of a group lends its model.
    /// </summary>
    public static IReadOnlyList<TownSkin> All => [Blossom, Snowy, Patisserie];

    // csharpier-ignore
    [Table("townskin")]
    static object Skins() =>
        All.Columns(skin =>
            [
                skin.Index,
                skin.Name,
                skin.Group.Index,
                skin.Group.Fits[0].Type,
                skin.Model,
                skin.Model,
                skin.Group.Fits,
                skin.Price.Kind,
                skin.Price.Amount,
                0,
                OnSale,
                skin.Index,
                skin.Level,
                false,
                skin.Happiness,
                "",
            ]
        );

    /// <summary>
    /// DistinctBy keeps the first skin of each group, so Cottages shows the model of Blossom and
    /// not of Snowy. It relies on skins sharing one group object.
    /// </summary>
    [Table("townskinmain")]
    static object Groups() =>
        All.DistinctBy(skin => skin.Group)
            .Columns(first => [first.Group.Index, first.Group.Name, first.Group.Index, first.Model, first.Group.Index]);
}
