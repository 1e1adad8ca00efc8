namespace Mewbury.Client.Town;

// The static tables that this manager holds.
public partial class TownSkinManager : QzSingleton<TownSkinManager>
{
    public Dictionary<int, s_TownSkinData> townSkinTable = [];
    public Dictionary<int, s_TownSkinGroupUIData> townSkinGroupUITable = [];
}
