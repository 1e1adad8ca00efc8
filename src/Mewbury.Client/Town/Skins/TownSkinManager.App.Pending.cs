/*
 * Gives the manager a public integer for its server call state.
 */
namespace Mewbury.Client.Town;

public partial class TownSkinManager
{
    public int TownSkinServerCallState;
}
