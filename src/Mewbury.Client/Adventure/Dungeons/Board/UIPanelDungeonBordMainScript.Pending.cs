/*
 * Leaves the board's opening, stage refresh and label update doing nothing.
 */
namespace Mewbury.Client.Adventure;

public partial class UIPanelDungeonBordMainScript : Component
{
    public void DungeonBoardPanelStart(int boardIndex) { }

    public void StageGroupAllUpdate() { }

    public void LabelUpdate() { }
}
