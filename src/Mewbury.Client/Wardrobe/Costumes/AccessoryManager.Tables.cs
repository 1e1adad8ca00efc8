namespace Mewbury.Client.Characters;

// The static tables that this manager holds.
public partial class AccessoryManager : QzSingleton<AccessoryManager>
{
    public Dictionary<int, sAccessoryData> gAllAcceDataDic = [];
    public Dictionary<int, sAccessoryMakeData> gAllAcceMakeDataDic = [];
    public Dictionary<int, sLampData> gAllLampDataDic = [];
    public int CostumeSkillChangeCost;
    public int CostumeMaterialIdx;

    public void SetAllAcceData(List<sAccessoryData> rows) =>
        rows.ForEach(row => gAllAcceDataDic.TryAdd(row.index, row));

    public void SetAllAcceMakeData(List<sAccessoryMakeData> rows) =>
        rows.ForEach(row => gAllAcceMakeDataDic.TryAdd(row.idx, row));

    public void SetAllLampData(List<sLampData> rows) => rows.ForEach(row => gAllLampDataDic.TryAdd(row.index, row));
}
