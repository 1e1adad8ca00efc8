/*
 * Collects decoration rows by ground, and frog spots and gifts in plain lists.
 */
namespace Mewbury.Client.Town;

// The static tables that this manager holds.
public partial class EnviromentManager : QzSingleton<EnviromentManager>
{
    public Dictionary<eMapAreaType, List<sEnviromentDecoData>> gEnvDecoDataDic = [];
    public List<sFrogPosData> gFrogPosDataList = [];
    public List<sFrogRewardData> gFrogRewardDataList = [];

    public void SetEnvDecoData(eMapAreaType area, sEnviromentDecoData decoration)
    {
        // Makes the list for the first row of an area and leaves an existing list alone, so later
        // rows join it.
        gEnvDecoDataDic.TryAdd(area, []);
        gEnvDecoDataDic[area].Add(decoration);
    }

    public void AddFrogPosData(sFrogPosData place) => gFrogPosDataList.Add(place);

    public void AddFrogRewardData(sFrogRewardData reward) => gFrogRewardDataList.Add(reward);
}
