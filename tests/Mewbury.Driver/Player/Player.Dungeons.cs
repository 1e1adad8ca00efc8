using Mewbury.Content;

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

    /// <summary>
    /// Opens the entry of a board's first stage as a player does: a tap on the board's entrance in the town, then on the
    /// ready button of the stage that the board opens on.
    /// </summary>
    public UIPanelDungeonStartScript OpenStageEntry(Dungeon board)
    {
        var panels = UiManager.Instance;
        TapObject(board.EventObject);
        Until(() => panels.IsShown(e_UiPanel.DungeonBoard), "the board opens");
        Wait(0.5f);
        var stage = panels
            .Shown<UIPanelDungeonBordMainScript>(e_UiPanel.DungeonBoard)!
            .stagePrefabList.Single(each => each.slotIndex == 0);
        Tap(
            stage
                .infoPrefab!.Node.AllInChildren<Button>()
                .First(button => button.Node.IsActive && button.Label.Text == Lang.Text(Texts.DungeonGo))
        );
        Until(() => panels.IsShown(e_UiPanel.DungeonStart), "the entry screen");
        Wait(0.6f);
        return panels.Shown<UIPanelDungeonStartScript>(e_UiPanel.DungeonStart)!;
    }
}
