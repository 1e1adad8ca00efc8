namespace Mewbury.Client.Characters;

// The static tables that this manager holds.
public partial class QzCharCustomizeManager : QzSingleton<QzCharCustomizeManager>
{
    public List<s_CharCustomData> customAllData = [];
    public List<s_PackageData> customPackageAllData = [];
    public bool isLoadCustomData;

    public s_CharCustomData GetCustomAllDataByCustomIndex(int index) =>
        customAllData.FirstOrBlank(part => part.customIndex == index);
}
