/*
 * Makes the Three and Four board screens components that can be driven through IDungeonBoardPanel,
 * with the Magic screen taking its whole surface from Three. The methods declared here have empty
 * bodies and RewardUiItemEndPosition answers Vector3.Zero, so calling them leaves nowBoardIndex
 * and userFloor as they were.
 */
namespace Mewbury.Client.Adventure;

public partial class UIPanelDungeonBoardTypeThree : Component, IDungeonBoardPanel
{
    /// <summary>
    /// DungeonBoardPanelStart compares this with its argument: a different index rebuilds the three
    /// stages, the same one only refreshes them. Set it before the new stages are looked up, since
    /// StagesOfBoard filters by it.
    /// </summary>
    public int nowBoardIndex;

    public void DungeonBoardPanelStart(int boardIndex) { }

    public void DungeonBoardPanelStartServer(int boardIndex) { }

    public void StageGroupAllUpdate() { }

    public void StartStageMoveUpdate(int boardIndex) { }

    public void StartBossStageUpdate(int boardIndex) { }

    public void StageUpdateByBoardIndex(int boardIndex) { }

    public void BoardStageUpdate(int bossStageAni) { }

    public void AccidentUpdate(int boardIndex, int slotIndex, int accidentIndex, bool value) { }

    public void StageBalloonDisable(int boardIndex, int slotIndex) { }

    public void LabelUpdate() { }

    public void CloseCashPopup() { }

    public Vector3 RewardUiItemEndPosition(e_RewardType kind) => Vector3.Zero;

    public void DgBoardItemEff(e_RewardType kind) { }

    public void AndroidBackBtnClick() { }

    public void SystemCloseCall() { }
}

public partial class UIPanelDungeonBoardTypeMagic : UIPanelDungeonBoardTypeThree;

public partial class UIPanelDungeonBoardTypeFour : Component, IDungeonBoardPanel
{
    public int nowBoardIndex;
    /// <summary>
    /// Floors count from 0, so -1 lies below them all: FloorSpriteUpdate tests userFloor &lt;
    /// floor, which at -1 holds even for floor 0 and leaves each icon locked and unlit.
    /// </summary>
    public int userFloor = -1;

    public void DungeonBoardPanelStart(int boardIndex) { }

    public void DungeonBoardPanelStartServer(int boardIndex) { }

    public void BoardStageUpdate(int bossStageAni) { }

    public void StartStageMoveUpdate(int boardIndex) { }

    public void StartBossStageUpdate(int boardIndex) { }

    public void StageUpdateByBoardIndex(int boardIndex) { }

    public void AccidentUpdate(int boardIndex, int slotIndex, int accidentIndex, bool value) { }

    public void StageBalloonDisable(int boardIndex, int slotIndex) { }

    public void StageDownChange(int nowStage) { }

    public void LabelUpdate() { }

    public void CloseCashPopup() { }

    public Vector3 RewardUiItemEndPosition(e_RewardType kind) => Vector3.Zero;

    public void DgBoardItemEff(e_RewardType kind) { }

    public void AndroidBackBtnClick() { }

    public void SystemCloseCall() { }
}
