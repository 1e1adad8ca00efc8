/*
 * Adds the pass's active level to the same partial data class.
 */
namespace Mewbury.Client.Events;

public partial class s_BattlePassData
{
    public int active_level;
}
