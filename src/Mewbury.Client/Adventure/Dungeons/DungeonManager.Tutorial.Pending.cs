/*
 * Accepts a board type and returns at once, changing no state.
 */
namespace Mewbury.Client.Adventure;

public partial class DungeonManager
{
    public void DungeonBoardUICloseByType(int boardType) { }
}
