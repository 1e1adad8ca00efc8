/*
 * Stores the loaded tables for these features, each empty until filled, so that reading them early
 * finds no rows instead of null.
 */
namespace Mewbury.Client.Data;

// The tables of dungeon rewards, the continent adventure and the tail-catch game.
public partial class GameDataManager
{
    public Dictionary<int, s_DGRewardRateListInfo> dgRewardRateListInfo = [];
    public List<s_ContWorldData> ContWorldDataList = [];
    public Dictionary<int, s_ContStageData> ContStageDataDic = [];
    public List<s_ContLocData> ContLocDataList = [];
    /// <summary>
    /// A dictionary in spite of its name, as is ContRewardDataList: the brackets take a key, not a
    /// position.
    /// </summary>
    public Dictionary<int, s_ContObjectData> ContObjectDataList = [];
    public Dictionary<int, s_ContRewardData> ContRewardDataList = [];
    public List<s_TailCatchData> tailCatchDataList = [];
    public List<s_TailCatchObjData> tailCatchObjDataList = [];
    public List<s_TailCatchCrtData> tailCatchCharDataList = [];
}
