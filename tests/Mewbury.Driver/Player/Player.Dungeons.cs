using Mewbury.Client.Net;

namespace Mewbury.Driver;

public sealed partial class Player
{
    /// <summary>
    /// The stage slots of the boards: the end of a play that runs, or else how the play turned out; and how often each
    /// board's stages were refreshed today.
    /// </summary>
    [Compared]
    object DungeonSlots() =>
        DungeonManager
            .Instance.userDungeonData.OrderBy(board => board.boardIndex)
            .Select(board => new
            {
                board.boardIndex,
                floor = board.floorCheck,
                refreshed = board.listResetCount,
                slots = (board.userDungeonStageData ?? [])
                    .OrderBy(slot => slot.slotIndex)
                    .Select(slot =>
                        $"{slot.slotIndex}: stage {slot.stageIndex} "
                        + (slot.IsPlaying ? $"ends {slot.stageEndTime_DateTime:yyMMddHHmmss}" : $"is {slot.stageType}")
                        + (slot.IsDelayed ? $" waits until {slot.stageDelayTime_DateTime:yyMMddHHmmss}" : "")
                        + $" asks {slot.requireIndex}"
                    ),
            });

    /// <summary>Opens the entry of a board's first stage, as the board does once it knows its stages.</summary>
    public UIPanelDungeonStartScript OpenStageEntry(int board)
    {
        DBSendManager.Instance.DBSend_GetUserDungeonBoardData(
            DBSendManager.e_ServerPHPType.Dungeon,
            board,
            false,
            false,
            true
        );
        Wait(1);
        var entry = UIPanelDungeonStartScript.Open(-3000);
        entry.StartDungeonStartPanel(board, 0, 0, 0);
        return entry;
    }
}
