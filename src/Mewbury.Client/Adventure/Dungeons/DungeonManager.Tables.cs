namespace Mewbury.Client.Adventure;

// The static tables that this manager holds.
public partial class DungeonManager : QzSingleton<DungeonManager>
{
    public Dictionary<int, s_DungeonBoardData> dungeonBoardAllDataTable = [];
    public Dictionary<int, s_DungeonStageData> dungeonStageAllDataTable = [];
    public Dictionary<int, s_DungeonStageTypeData> dungeonStageTypeAllDataTable = [];
    public Dictionary<int, s_DungeonRequireData> dungeonRequireAllData = [];
    public List<float> rewardStepPercent = [];
    public List<int> stageJobList = [];

    public void SetStageJobList(string jobs) => stageJobList = [.. jobs.Split(',').Select(int.Parse)];
}
