/*
 * Holds the skin rows and the skin group rows, each keyed by index; both start empty and can be
 * replaced whole through their properties.
 */
namespace Mewbury.Client.Town;

// The static tables that this manager holds.
public partial class TownSkinManager : QzSingleton<TownSkinManager>
{
    Dictionary<int, s_TownSkinData> townSkinTable = [];
    Dictionary<int, s_TownSkinGroupUIData> townSkinGroupUITable = [];

    public Dictionary<int, s_TownSkinData> TownSkinTable
    {
        get => townSkinTable;
        set => townSkinTable = value;
    }

    public Dictionary<int, s_TownSkinGroupUIData> TownSkinGroupUITable
    {
        get => townSkinGroupUITable;
        set => townSkinGroupUITable = value;
    }
}
