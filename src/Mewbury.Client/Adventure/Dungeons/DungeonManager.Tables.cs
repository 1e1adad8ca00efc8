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

    /// <summary>Cleared by the town load before it reads the stages again; no loader sets them.</summary>
    public bool IsLoad_DungeonStageAllData;

    public bool IsLoad_DungeonStageTypeAllData;
}
