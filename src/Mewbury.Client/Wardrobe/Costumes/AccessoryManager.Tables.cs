/*
 * Stores costume, recipe and lamp rows by index, each filled through its own setter. Costume rows
 * are read through AllAcceDataDic, which asks for a load while the table is empty; reading the
 * field directly skips that.
 */
namespace Mewbury.Client.Characters;

// The static tables that this manager holds.
public partial class AccessoryManager : QzSingleton<AccessoryManager>
{
    public Dictionary<int, sAccessoryData> gAllAcceDataDic = [];
    public Dictionary<int, sAccessoryMakeData> gAllAcceMakeDataDic = [];
    public Dictionary<int, sLampData> gAllLampDataDic = [];
    public int CostumeSkillChangeCost;
    public int CostumeMaterialIdx;

    /// <summary>The costume table, loaded again on first use after a reset.</summary>
    public Dictionary<int, sAccessoryData> AllAcceDataDic
    {
        get
        {
            if (gAllAcceDataDic.Count == 0)
                LocalJsonCallManager.Instance.GetCatAccessoryData();
            return gAllAcceDataDic;
        }
    }

    /// <summary>
    /// TryAdd keeps the first row of a duplicate index, so new rows replace old ones only after the
    /// table is cleared.
    /// </summary>
    public void SetAllAcceData(List<sAccessoryData> rows) =>
        rows.ForEach(row => gAllAcceDataDic.TryAdd(row.index, row));

    public void SetAllAcceMakeData(List<sAccessoryMakeData> rows) =>
        rows.ForEach(row => gAllAcceMakeDataDic.TryAdd(row.idx, row));

    public void SetAllLampData(List<sLampData> rows) => rows.ForEach(row => gAllLampDataDic.TryAdd(row.index, row));
}
