/*
 * Holds empty, non-null arrays for town skins and skin groups.
 */
namespace Mewbury.Content;

public static partial class TownLookTables
{
    public static readonly TownSkinRow[] Skins = [];
    public static readonly TownSkinGroupRow[] SkinGroups = [];
}
