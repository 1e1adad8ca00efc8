/*
 * Answers a skin lookup with a new row, whatever the index.
 */
namespace Mewbury.Client.Town;

public partial class TownSkinManager
{
    public s_TownSkinData GetTownSkinData(int index) => new();
}
