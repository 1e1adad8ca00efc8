/*
 * Declares DgBoardStageAutoStart with an empty body that changes no state.
 */
namespace Mewbury.Client.Adventure;

public partial class DungeonManager
{
    public void DgBoardStageAutoStart(int _boardIndex, QzDGStageFourPrefabNew _stage) { }
}
