namespace Mewbury.Client.Adventure;

public partial class DungeonManager
{
    public bool rewardBoxServerCallback = true;
    public bool IsStart_FieldReward;

    public s_DungeonStageData GetDungeonStageDataByStageIndex(int stageIndex) => new();

    public s_DungeonBoardData GetDungeonBoardDataByBoardIndex(int boardIndex) => new();

    public s_UserDungeonBoardData GetUserDungeonBoardData(int boardIndex) => new();

    public void DungeonStagePlayEnd(int boardIndex, int slot, bool withAnimation) { }

    public void DungeonBoardGageUpdate(int boardIndex) { }
}
