/*
 * Takes a board and a slot index and returns without using them.
 */
namespace Mewbury.Client.Adventure;

public partial class UIPanelDGStartStageAniScript : Component
{
    public void ServerCallBackEnd(int boardIndex, int slotIndex) { }
}
