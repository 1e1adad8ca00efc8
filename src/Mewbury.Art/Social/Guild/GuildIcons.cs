namespace Mewbury.Art;

/// <summary>The eight marks that a guild may fly, one for each guild of a raid group.</summary>
static class GuildIcons
{
    const string MarkStem = "guild_mark_00";

    static readonly string[] Marks =
    [
        "shield",
        "crown",
        "four-leaf-clover",
        "sun",
        "crescent-moon",
        "paw-prints",
        "cherry-blossom",
        "glowing-star",
    ];

    [AssetSource]
    static void Register(AssetCatalog catalog)
    {
        for (int i = 0; i < Marks.Length; i++)
            catalog.AddIcon(MarkStem + (i + 1), Marks[i]);
    }
}
