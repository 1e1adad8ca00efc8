namespace Mewbury.Driver;

public sealed partial class Player
{
    /// <summary>The stage slots of the boards, as the server's times of them say; the party goes with them.</summary>
    [Compared]
    object DungeonSlots() =>
        DungeonManager
            .Instance.userDungeonData.OrderBy(board => board.boardIndex)
            .Select(board => new
            {
                board.boardIndex,
                slots = (board.userDungeonStageData ?? [])
                    .OrderBy(slot => slot.slotIndex)
                    .Select(slot =>
                        $"{slot.slotIndex}: stage {slot.stageIndex} ends {slot.stageEndTime_DateTime:yyMMddHHmmss}"
                        + $" waits {slot.stageDelayTime_DateTime:yyMMddHHmmss} asks {slot.requireIndex}"
                    ),
            });
}
